namespace Fossaro;

/// <summary>Reads picture files that the app has no reason to trust.</summary>
internal static class PictureFile
{
    /// <summary>Well above a photo of the largest screen.</summary>
    private const long MostBytes = 64 * 1024 * 1024;

    /// <summary>Null for a file that is missing, unreadable or huge.</summary>
    public static byte[]? ReadBytes(string path)
    {
        var files = Host.Current.Files;
        try
        {
            return files.FileExists(path) && files.Length(path) <= MostBytes ? files.Read(path) : null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null for a corrupt file too. The caller owns the picture.</summary>
    public static Texture? Read(string path) =>
        ReadBytes(path) is { } bytes ? Host.Current.Pictures.Decode(bytes) : null;
}
