namespace Fossaro;

/// <summary>
/// Makes again, from its photo, each thumbnail that is missing or cannot be read: a stop between a shot's two files
/// leaves a good photo without one. So is one far larger than it is shown. It works on another thread, so that the
/// first frames are not held up.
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
        var (files, pictures, maker) = (Host.Current.Files, Host.Current.Pictures, ThumbnailMaker.OfTheRun);
        string thumbnails = PhotoFileIO.GetPhotosSmallFolderPath();
        int side = ThumbnailMaker.LongestSide;
        var own = names.Where(PhotoFileIO.IsNamedByTheApp).ToList();
        return Task.Run(
            () =>
            {
                var outcome = new Outcome([], []);
                foreach (string name in own.TakeWhile(_ => !cancel.IsCancellationRequested))
                    MakeIfLost(files, pictures, maker, ($"{thumbnails}/{name}", side), outcome, cancel);

                return outcome;
            },
            CancellationToken.None);
    }

    /// <summary>Whatever goes wrong with one photo, the next is still looked at.</summary>
    private static void MakeIfLost(
        IFileSystem files,
        IPictureCodec pictures,
        ThumbnailMaker maker,
        (string Path, int Side) thumbnail,
        Outcome outcome,
        CancellationToken cancel)
    {
        string name = Path.GetFileName(thumbnail.Path);
        try
        {
            if (IsReadable(files, pictures, thumbnail.Path, thumbnail.Side))
                return;

            var (picture, line) = maker.Make(name, thumbnail.Side, cancel);
            if (picture != null)
                outcome.Made.Add(name);
            if (line != null)
                outcome.Lines.Add(line);
        }
        catch (Exception exception)
        {
            outcome.Lines.Add($"The thumbnail \"{thumbnail.Path}\" cannot be made again: {exception.Message}");
        }
    }

    /// <summary>
    /// A thumbnail of the app's making is a PNG, which is judged from its header and its closing chunk, without
    /// decoding it, as decoding thousands would take the processor for long after the start. Any other kind is
    /// decoded. Damage within a PNG is not found here: the gallery finds it as it decodes the thumbnail, and makes it
    /// again then. Whatever cannot be read counts as lost.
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
}
