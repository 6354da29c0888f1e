namespace Fossaro;

/// <summary>
/// Makes again, from its photo, each thumbnail that is missing or cannot be read: a stop between a shot's two files
/// leaves a good photo without one. So is one far larger than it is shown. It works on another thread, so that the
/// first frames are not held up.
/// </summary>
internal static class LostThumbnails
{
    /// <summary>The names whose thumbnail was made, and the lines to log on the main thread.</summary>
    public sealed record Outcome(List<string> Made, List<string> Lines);

    /// <param name="names">The full-size photos, which nothing else may write meanwhile.</param>
    public static Task<Outcome> MakeInBackground(IReadOnlyList<string> names)
    {
        var (files, pictures) = (Host.Current.Files, Host.Current.Pictures);
        string photos = PhotoFileIO.GetPhotosFolderPath(), thumbnails = PhotoFileIO.GetPhotosSmallFolderPath();
        int thumbnailSide = PictureFile.LongestSideOn(Shot.ThumbnailPercent);
        return Task.Run(() =>
        {
            var outcome = new Outcome([], []);
            foreach (string name in names)
            {
                if (!IsReadable(files, pictures, $"{thumbnails}/{name}", thumbnailSide))
                    Make(files, pictures, $"{photos}/{name}", $"{thumbnails}/{name}", outcome);
            }

            return outcome;
        });
    }

    private static bool IsReadable(IFileSystem files, IPictureCodec pictures, string path, int longestSide) =>
        PictureFile.ReadBytes(files, path, out _) is { } file
        && !PictureFile.IsFarLargerThanShown(pictures, file, longestSide)
        && pictures.Decode(file, longestSide) != null;

    private static void Make(IFileSystem files, IPictureCodec pictures, string photo, string thumbnail, Outcome outcome)
    {
        var file = PictureFile.ReadBytes(files, photo, out string? failure);
        if (file == null || pictures.Measure(file) is not var (width, height))
        {
            outcome.Lines.Add(failure ?? $"The photo {photo} cannot be read, so its thumbnail cannot be made again.");
            return;
        }

        var (thumbnailWidth, thumbnailHeight) = Shot.ThumbnailSizeOf(width, height);
        var decoded = pictures.Decode(file, Math.Max(thumbnailWidth, thumbnailHeight));
        if (decoded == null)
        {
            outcome.Lines.Add($"The photo {photo} is damaged, so its thumbnail cannot be made again.");
            return;
        }

        try
        {
            files.WriteWhole(thumbnail, pictures.EncodePng(decoded.Rescaled(thumbnailWidth, thumbnailHeight)));
            outcome.Made.Add(Path.GetFileName(thumbnail));
            outcome.Lines.Add($"Made the lost thumbnail {thumbnail} again from its photo");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            outcome.Lines.Add($"The thumbnail {thumbnail} cannot be made again: {exception.Message}");
        }
    }
}
