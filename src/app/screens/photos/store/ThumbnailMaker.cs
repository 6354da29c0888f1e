namespace Fossaro;

/// <summary>
/// Makes thumbnails again from their photos: at the start, for each that is missing or plainly damaged, and in the
/// gallery, for one whose damage only decoding it reveals. A thumbnail is its photo reduced to the largest that a
/// thumbnail is ever shown, whatever the photo's size, so that it is never found too large and made again at the next
/// start. In a run, each thumbnail is made again at most once, and a photo that cannot be read is told of once. Only
/// the app's own photos are looked at, so a file of the user's is never written. It may be used from any thread.
/// </summary>
internal sealed class ThumbnailMaker
{
    private static readonly PerRun<ThumbnailMaker?> ofTheRun = new();

    private readonly IFileSystem files;
    private readonly IPictureCodec pictures;
    private readonly string photos;
    private readonly string thumbnails;

    /// <summary>The names whose thumbnail was made again, or tried, in the run. Guarded by itself.</summary>
    private readonly HashSet<string> tried = [];

    /// <summary>The names whose photo could not be read in the run, here or by a gallery. Guarded by <see cref="tried"/>.</summary>
    private readonly HashSet<string> unreadable = [];

    /// <summary>Held while a thumbnail is written, so that a photo is never deleted in between the look and the write.</summary>
    private readonly Lock writing = new();

    private ThumbnailMaker()
    {
        (files, pictures) = (Host.Current.Files, Host.Current.Pictures);
        (photos, thumbnails) = (PhotoFileIO.GetPhotosFolderPath(), PhotoFileIO.GetPhotosSmallFolderPath());
    }

    /// <summary>The run's own. Ask for it on the main thread, and hand it to the threads that use it.</summary>
    public static ThumbnailMaker OfTheRun => ofTheRun.Value ??= new ThumbnailMaker();

    /// <summary>The longest side of a thumbnail: that of a quarter of the screen, the most that one is shown.</summary>
    public static int LongestSide => PictureFile.LongestSideOn(Shot.ThumbnailPercent);

    /// <summary>Whether the photo of that name was found unreadable in the run, which has been told already.</summary>
    public bool IsUnreadable(string name)
    {
        lock (tried)
            return unreadable.Contains(name);
    }

    /// <summary>The photo of that name was found unreadable elsewhere, and that has been told.</summary>
    public void NoteUnreadable(string name)
    {
        lock (tried)
            unreadable.Add(name);
    }

    /// <summary>
    /// Keeps a thumbnail from being written meanwhile. A photo is deleted within it, so that a thumbnail that is being
    /// made again cannot outlive its photo.
    /// </summary>
    public Lock.Scope HoldWrites() => writing.EnterScope();

    /// <summary>
    /// Makes the thumbnail of that photo from it, writes it, and hands it over. A name that was tried before in the
    /// run, or is not of the app's making, is left alone.
    /// </summary>
    /// <param name="cancel">Stops the work before the thumbnail is written; none is left half-written.</param>
    public Made Make(string name, int longestSide, CancellationToken cancel)
    {
        if (!PhotoFileIO.IsNamedByTheApp(name) || !IsFirstTry(name))
            return default;

        string photo = $"{photos}/{name}";
        var file = PictureFile.ReadBytes(files, photo, out string? failure);
        var picture = file == null ? null : pictures.Decode(file, longestSide);
        if (picture == null)
        {
            // Too large, with its size and the limit, or else damaged.
            string fault = failure ?? (file == null ? "does not exist" : $"{pictures.Check(file, longestSide).Fault}");
            lock (tried)
                unreadable.Add(name);
            return new(null, $"The photo \"{photo}\" {fault}, so its thumbnail cannot be made again.");
        }

        byte[] png = pictures.EncodePng(picture);
        if (cancel.IsCancellationRequested)
            return default;

        var (isShowable, line) = Write(photo, $"{thumbnails}/{name}", png);
        return new(isShowable ? picture : null, line);
    }

    /// <summary>The outcome of making a thumbnail again.</summary>
    /// <param name="Picture">The thumbnail, which the caller owns; null when none was made.</param>
    /// <param name="Line">What to log; null when there is nothing new to tell.</param>
    public readonly record struct Made(Texture? Picture, string? Line);

    private bool IsFirstTry(string name)
    {
        lock (tried)
            return tried.Add(name);
    }

    /// <returns>Whether the thumbnail may be shown, its photo being still there, and what to log.</returns>
    private (bool IsShowable, string? Line) Write(string photo, string thumbnail, byte[] png)
    {
        using var held = HoldWrites();

        // The child may have deleted the photo meanwhile, and its thumbnail must not come back alone.
        if (!files.FileExists(photo))
            return (false, null);

        // Through links, the thumbnail may be the photo itself; it would be replaced by its own reduction.
        if (files.Identify(thumbnail) is { } identity && files.Identify(photo) == identity)
            return (true, $"The thumbnail \"{thumbnail}\" is its photo, and is left as it is.");

        try
        {
            files.WriteWhole(thumbnail, png);
            return (true, $"Made the thumbnail \"{thumbnail}\" again from its photo");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return (true, $"The thumbnail \"{thumbnail}\" cannot be made again: {exception.Message}");
        }
    }
}
