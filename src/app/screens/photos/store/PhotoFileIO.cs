namespace Fossaro;

/// <summary>Where the photos are kept. A photo is a pair of PNG files of one name, one in each folder.</summary>
public static class PhotoFileIO
{
    public const string SavedPhotos = "SavedPhotos";
    public const string SavedPhotosSmall = "SavedPhotosSmall";

    public static string GetPhotosFolderPath() => $"{Host.Current.DataFolder}/{SavedPhotos}";

    public static string GetPhotosSmallFolderPath() => $"{Host.Current.DataFolder}/{SavedPhotosSmall}";

    private const string TimestampFormat = "yyyy-MM-dd_HH-mm-ss";
    private const string NameStart = "Photo_";

    /// <summary>The local time as it appears in file names, which thereby sort by age.</summary>
    public static string Timestamp(DateTime time) =>
        time.ToString(TimestampFormat, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The name of the photo taken at that time.</summary>
    public static string NameAt(DateTime time) => $"{NameStart}{Timestamp(time)}{PhotoFileManager.PhotoExtension}";

    /// <summary>
    /// Whether the app gives such a name to its photos. What the store makes, makes again or tidies away on its own
    /// bears such a name; the folders may be links to the user's own, and any other file in them is the user's.
    /// </summary>
    public static bool IsNamedByTheApp(string name) =>
        name.StartsWith(NameStart, StringComparison.Ordinal)
        && name.EndsWith(PhotoFileManager.PhotoExtension, StringComparison.Ordinal)
        && name.Length == NameAt(default).Length
        && DateTime.TryParseExact(
            name[NameStart.Length..^PhotoFileManager.PhotoExtension.Length],
            TimestampFormat,
            System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None,
            out _);

    /// <summary>
    /// Whether the two folders are one, through a link or a mount: a thumbnail written there would replace its photo.
    /// A folder that cannot be asked is not known to be the other; nothing can be written in it either.
    /// </summary>
    public static bool AreTheFoldersOne(IFileSystem files)
    {
        try
        {
            return files.Identify(GetPhotosFolderPath()) is { } photos
                && files.Identify(GetPhotosSmallFolderPath()) == photos;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }
}
