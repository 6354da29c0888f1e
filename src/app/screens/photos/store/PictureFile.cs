namespace Fossaro;

/// <summary>Reads picture files that the app has no reason to trust.</summary>
internal static class PictureFile
{
    /// <summary>Null for a file that is missing, unreadable, huge, or not a plain file (a pipe, a device).</summary>
    public static byte[]? ReadBytes(string path) => ReadBytes(Host.Current.Files, path, out _);

    /// <inheritdoc cref="ReadBytes(string)"/>
    /// <param name="failure">Why it could not be read; null when it is missing.</param>
    public static byte[]? ReadBytes(IFileSystem files, string path, out string? failure)
    {
        failure = null;
        try
        {
            return files.FileExists(path) ? files.Read(path) : null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            failure = $"{path} cannot be read: {exception.Message}";
            return null;
        }
    }

    /// <summary>Null for a corrupt file too. The caller owns the picture.</summary>
    /// <param name="longestSide">A picture with a longer side is reduced as it is decoded.</param>
    public static Texture? Read(string path, int longestSide)
    {
        var bytes = ReadBytes(Host.Current.Files, path, out string? failure);
        if (failure != null)
            Log.Warning(failure);
        return bytes == null ? null : Host.Current.Pictures.Decode(bytes, longestSide);
    }

    /// <summary>The longest side of a picture that fills that share of the screen; no more is ever shown.</summary>
    public static int LongestSideOn(int screenPercent) =>
        Math.Max(1, Math.Max(Screen.Width, Screen.Height) * screenPercent / 100);
}
