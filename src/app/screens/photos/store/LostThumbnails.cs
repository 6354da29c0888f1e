namespace Fossaro;

/// <summary>
/// Makes again, from its photo, each thumbnail that is missing or cannot be read: a stop between a shot's two files
/// leaves a good photo without one. So is one far larger than it is shown. It works on another thread, so that the
/// first frames are not held up. Only the app's own photos are looked at, so a file of the user's is never written.
/// </summary>
internal static class LostThumbnails
{
    private static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The chunk that ends every whole PNG: no data, its type, and its checksum, which is always the same.</summary>
    private static ReadOnlySpan<byte> PngEnd => [0, 0, 0, 0, 73, 69, 78, 68, 174, 66, 96, 130];

    /// <summary>The names whose thumbnail was made, and the lines to log on the main thread.</summary>
    public sealed record Outcome(List<string> Made, List<string> Lines);

    /// <param name="names">The full-size photos, which nothing else may write meanwhile.</param>
    /// <param name="cancel">Stops the work before the next file is written; none is left half-written.</param>
    public static Task<Outcome> MakeInBackground(IReadOnlyList<string> names, CancellationToken cancel)
    {
        var (files, pictures) = (Host.Current.Files, Host.Current.Pictures);
        string photos = PhotoFileIO.GetPhotosFolderPath(), thumbnails = PhotoFileIO.GetPhotosSmallFolderPath();
        int thumbnailSide = PictureFile.LongestSideOn(Shot.ThumbnailPercent);
        var own = names.Where(PhotoFileIO.IsNamedByTheApp).ToList();
        return Task.Run(
            () =>
            {
                var outcome = new Outcome([], []);
                foreach (string name in own.TakeWhile(_ => !cancel.IsCancellationRequested))
                {
                    var pair = new Pair($"{photos}/{name}", $"{thumbnails}/{name}");
                    MakeIfLost(files, pictures, pair, thumbnailSide, outcome, cancel);
                }

                return outcome;
            },
            CancellationToken.None);
    }

    private sealed record Pair(string Photo, string Thumbnail);

    /// <summary>Whatever goes wrong with one photo, the next is still looked at.</summary>
    private static void MakeIfLost(
        IFileSystem files, IPictureCodec pictures, Pair pair, int side, Outcome outcome, CancellationToken cancel)
    {
        try
        {
            if (!IsReadable(files, pictures, pair.Thumbnail, side))
                Make(files, pictures, pair, outcome, cancel);
        }
        catch (Exception exception)
        {
            outcome.Lines.Add($"The thumbnail \"{pair.Thumbnail}\" cannot be made again: {exception.Message}");
        }
    }

    /// <summary>
    /// A thumbnail of the app's making is a PNG, which is judged from its header and its closing chunk, without
    /// decoding it, as decoding thousands would take the processor for long after the start. Any other kind is
    /// decoded. Damage within a PNG is not found here; the gallery shows such a thumbnail as the placeholder.
    /// </summary>
    private static bool IsReadable(IFileSystem files, IPictureCodec pictures, string path, int longestSide)
    {
        if (PictureFile.ReadBytes(files, path, out _) is not { } file
            || pictures.Measure(file) is not var (width, height)
            || PictureFile.IsFarLargerThanShown(width, height, longestSide))
            return false;

        return file.AsSpan().StartsWith(PngSignature)
            ? file.AsSpan().EndsWith(PngEnd)
            : pictures.Decode(file, longestSide) != null;
    }

    private static void Make(
        IFileSystem files, IPictureCodec pictures, Pair pair, Outcome outcome, CancellationToken cancel)
    {
        var file = PictureFile.ReadBytes(files, pair.Photo, out string? failure);
        if (file == null || pictures.Measure(file) is not var (width, height))
        {
            string fault = file == null ? "cannot be read" : pictures.Check(file, 0).Fault;
            outcome.Lines.Add(failure ?? $"The photo \"{pair.Photo}\" {fault}, so its thumbnail cannot be made again.");
            return;
        }

        var (thumbnailWidth, thumbnailHeight) = Shot.ThumbnailSizeOf(width, height);
        int side = Math.Max(thumbnailWidth, thumbnailHeight);
        var decoded = pictures.Decode(file, side);
        if (decoded == null)
        {
            // Too large, with its size and the limit, or else damaged.
            string fault = pictures.Check(file, side).Fault;
            outcome.Lines.Add($"The photo \"{pair.Photo}\" {fault}, so its thumbnail cannot be made again.");
            return;
        }

        byte[] png = pictures.EncodePng(decoded.Rescaled(thumbnailWidth, thumbnailHeight));

        // The child may have deleted the photo meanwhile, and its thumbnail must not come back alone.
        if (cancel.IsCancellationRequested || !files.FileExists(pair.Photo))
            return;

        // Through links, the thumbnail may be the photo itself; it would be replaced by its own reduction.
        if (files.Identify(pair.Thumbnail) is { } thumbnail && files.Identify(pair.Photo) == thumbnail)
        {
            outcome.Lines.Add($"The thumbnail \"{pair.Thumbnail}\" is its photo, and is left as it is.");
            return;
        }

        try
        {
            files.WriteWhole(pair.Thumbnail, png);
            outcome.Made.Add(Path.GetFileName(pair.Thumbnail));
            outcome.Lines.Add($"Made the lost thumbnail \"{pair.Thumbnail}\" again from its photo");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            outcome.Lines.Add($"The thumbnail \"{pair.Thumbnail}\" cannot be made again: {exception.Message}");
        }
    }
}
