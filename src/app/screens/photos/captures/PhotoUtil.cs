/*
 * Builds paths for captures, writes their bytes and reads them back, and cuts sprites out of
 * pictures. The save methods all end in Save, which reports file trouble as false and a log entry
 * instead of throwing. The path of the last capture is kept apart from the files, in a preference.
 */
namespace Fossaro;

/// <summary>Saves and loads single captures under the data folder, outside the photo store.</summary>
public static class PhotoUtil
{
    public const string JpegExtension = ".jpg";

    /// <summary>The preference that holds the path of the last capture.</summary>
    public static string GetFormattedKey() => "Photo: ";

    public static string GetPhotoPath() => Preferences.GetString(GetFormattedKey());

    public static void SavePhotoPath(string path) => Preferences.SetString(GetFormattedKey(), path);

    /// <summary>
    /// Keeps what follows the last slash: "a/b/c.jpg" gives "c.jpg". Without a slash the search
    /// gives -1, so the cut starts at 0 and the whole text is returned.
    /// </summary>
    public static string FileNameFromStringPath(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            return path[(path.LastIndexOf('/') + 1)..];

        Log.Error("Provided path is null. Cannot retrieve file name from string path. Returning empty string.");
        return "";
    }

    /// <summary>
    /// The same type, name and extension give the same path each time, so a caller that reuses a
    /// name aims at the same file.
    /// </summary>
    public static string GetPersistentPath(PhotoType photoType, string? fileName, string extension)
    {
        string folder = photoType == PhotoType.Full ? "capture" : "thumbnail";
        if (!string.IsNullOrEmpty(fileName))
            return $"{Host.Current.DataFolder}/{folder}/{fileName}{extension}";

        Log.Error("File name not set. Cannot form persistent path for a file name.");
        return "";
    }

    public static string GetDefaultPersistentDataPath(string extension) =>
        $"{Host.Current.DataFolder}/Captures/"
        + $"capture_{Screen.Width}x{Screen.Height}_{PhotoFileIO.Timestamp(Clock.Now)}{extension}";

    /// <summary>Writes the file whole, by default under a name made of the time; false when it could not.</summary>
    public static bool Save(byte[] bytes, string? path = null)
    {
        path ??= GetDefaultPersistentDataPath(PhotoFileManager.PhotoExtension);
        string? folder = Path.GetDirectoryName(path);
        // The folder is null for a root and empty for a bare name such as "a.jpg", so a path must
        // name a folder to be accepted.
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("Invalid path provided. Cannot take screenshot.");
            return false;
        }

        try
        {
            Host.Current.Files.CreateFolder(folder);
            Host.Current.Files.WriteWhole(path, bytes);
            // Reached only when both the folder and the file calls returned without an exception.
            // Exceptions other than file and argument errors still reach the caller.
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            Log.Error($"Failed to take screenshot: {exception.Message}");
            return false;
        }
    }

    public static bool SaveImageBytes(byte[] bytes, string? path = null) => Save(bytes, path);

    public static bool SaveToPNG(Texture source, string? path = null) =>
        Save(Host.Current.Pictures.EncodePng(source), path);

    public static bool SaveToJPG(Texture source, string? path = null) =>
        Save(Host.Current.Pictures.EncodeJpeg(source), path);

    public static Texture? LoadPhotoFromPersistentStorage(string fileName, PhotoType photoType, string fileExtension)
    {
        string path = GetPersistentPath(photoType, fileName, fileExtension);
        var photo = PictureFile.Read(path, PictureFile.LongestSideOn(100), out bool isMissing);
        if (isMissing)
            Log.Error($"Cannot load photo from persistent storage because the file does not exist at path: {path}");
        return photo;
    }

    /// <summary>A sprite of a copy of that rectangle of the picture.</summary>
    public static Sprite GetSprite(Texture texture, Rect spriteRect, float pixelsPerUnit)
    {
        // Clipping keeps the reads below inside the picture: a 40 by 40 rectangle at (80, 80) of a
        // 100 by 100 picture yields a 20 by 20 part.
        var area = spriteRect.Intersect(new Rect(Vector2.Zero, texture.Size));
        var part = new Texture((int)area.Width, (int)area.Height) { Name = texture.Name, HasAlpha = texture.HasAlpha };
        for (int y = 0; y < (int)area.Height; y++)
        {
            for (int x = 0; x < (int)area.Width; x++)
                part.SetPixel(x, y, texture.GetPixel((int)area.X + x, (int)area.Y + y));
        }

        // The sprite holds the new texture, not the source, so the source stays with the caller,
        // and the part needs its own release.
        return new Sprite(part) { PixelsPerUnit = pixelsPerUnit };
    }

    /// <summary>The largest square in the middle of the photo.</summary>
    public static Rect GetCroppedPhotoRect(Texture photo)
    {
        // A 1920 by 1080 photo gives a side of 1080 at x = 420, y = 0. An odd difference is halved
        // downward, so 101 by 100 starts at x = 0.
        int side = Math.Min(photo.Width, photo.Height);
        return new Rect((photo.Width - side) / 2, (photo.Height - side) / 2, side, side);
    }
}
