namespace Fossaro;

/// <summary>Where the photos are kept. A photo is a pair of PNG files of one name, one in each folder.</summary>
public static class PhotoFileIO
{
    public const string SavedPhotos = "SavedPhotos";
    public const string SavedPhotosSmall = "SavedPhotosSmall";

    public static string GetPhotosFolderPath() => $"{Host.Current.DataFolder}/{SavedPhotos}";

    public static string GetPhotosSmallFolderPath() => $"{Host.Current.DataFolder}/{SavedPhotosSmall}";

    /// <summary>The local time as it appears in file names, which thereby sort by age.</summary>
    public static string Timestamp(DateTime time) =>
        time.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture);
}
