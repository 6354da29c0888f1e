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

    /// <summary>
    /// Null for a corrupt file too, whose reason is logged; for a missing one nothing is logged. The caller owns the
    /// picture.
    /// </summary>
    /// <param name="longestSide">A picture with a longer side is reduced as it is decoded.</param>
    /// <param name="isMissing">True when nothing of that name is there to read.</param>
    /// <param name="isThumbnail">One far larger than shown is left for its photo to replace.</param>
    public static Texture? Read(string path, int longestSide, out bool isMissing, bool isThumbnail = false)
    {
        var (files, pictures) = (Host.Current.Files, Host.Current.Pictures);
        var bytes = ReadBytes(files, path, out string? failure);
        isMissing = bytes == null && failure == null;
        if (failure != null)
            Log.Warning(failure);
        if (bytes == null)
            return null;

        if (isThumbnail && IsFarLargerThanShown(pictures, bytes, longestSide))
        {
            Log.Warning($"{path} is far larger than a thumbnail, and waits to be made again from its photo.");
            return null;
        }

        var picture = pictures.Decode(bytes, longestSide);
        if (picture == null)
            Log.Warning($"{path} {pictures.Check(bytes, longestSide).Fault}, so it cannot be shown.");
        return picture;
    }

    /// <summary>
    /// A thumbnail far larger than it is ever shown is not of the app's making. Reducing it as it is decoded takes
    /// little memory but long enough to hold up the gallery, so it is made again from its photo instead.
    /// </summary>
    public static bool IsFarLargerThanShown(IPictureCodec pictures, byte[] file, int longestSide) =>
        pictures.Measure(file) is var (width, height) && IsFarLargerThanShown(width, height, longestSide);

    /// <inheritdoc cref="IsFarLargerThanShown(IPictureCodec, byte[], int)"/>
    public static bool IsFarLargerThanShown(int width, int height, int longestSide)
    {
        const int MostTimesLarger = 4;
        return Math.Max(width, height) > MostTimesLarger * longestSide;
    }

    /// <summary>The longest side of a picture that fills that share of the screen; no more is ever shown.</summary>
    public static int LongestSideOn(int screenPercent) =>
        Math.Max(1, Math.Max(Screen.Width, Screen.Height) * screenPercent / 100);
}
