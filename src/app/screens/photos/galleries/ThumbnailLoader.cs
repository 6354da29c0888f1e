namespace Fossaro;

/// <summary>
/// Decodes thumbnails on another thread, a batch at a time, so that an album of thousands costs neither a frozen frame
/// nor the memory of all its pictures. It is the worker of <see cref="ThumbnailKeeper"/>, to which every picture that
/// it decodes is handed, on the main thread.
/// </summary>
internal sealed class ThumbnailLoader
{
    private readonly IFileSystem files;
    private readonly IPictureCodec pictures;
    private readonly ThumbnailMaker maker;
    private readonly string folder;
    private readonly CancellationTokenSource stopping = new();
    private Task<List<Landed>>? batch;

    /// <summary>Takes what it needs from the run of the calling thread, which must be the main one.</summary>
    public ThumbnailLoader()
    {
        (files, pictures, maker) = (Host.Current.Files, Host.Current.Pictures, ThumbnailMaker.OfTheRun);
        folder = PhotoFileIO.GetPhotosSmallFolderPath();
    }

    /// <summary>
    /// A thumbnail that arrived. Without a picture, it could neither be read nor made again from its photo. The line
    /// says why, or that it was made again; it is null when there is nothing new to tell.
    /// </summary>
    public readonly record struct Landed(string Name, Texture? Picture, string? Line);

    /// <summary>True while a batch is being decoded, or waits to be taken.</summary>
    public bool IsBusy => batch != null;

    /// <summary>Starts decoding those names, unless a batch is under way.</summary>
    /// <param name="longestSide">A thumbnail with a longer side is reduced as it is decoded.</param>
    public void Start(IReadOnlyList<string> names, int longestSide)
    {
        if (batch != null || stopping.IsCancellationRequested || names.Count == 0)
            return;

        var token = stopping.Token;
        batch = Task.Run(() => names.TakeWhile(_ => !token.IsCancellationRequested)
            .Select(name => Decode(name, longestSide)).ToList());
    }

    /// <summary>The batch, once it is decoded; the taker owns its pictures. Null while it is under way.</summary>
    public List<Landed>? TakeLanded()
    {
        if (batch is not { IsCompleted: true } done)
            return null;

        batch = null;
        return done.Result;
    }

    /// <summary>Waits a while for the batch being decoded. For a test, which steps no real time.</summary>
    /// <returns>False when it is still being decoded.</returns>
    public bool Finish(TimeSpan within) => batch?.Wait(within) ?? true;

    /// <summary>Abandons the work; what is still being decoded is dropped.</summary>
    public void Stop() => stopping.Cancel();

    /// <summary>
    /// On the loader's thread, so it logs nothing and reaches the machine only through what it took. A thumbnail that
    /// is missing, damaged or far larger than shown is made again from its photo, once in the run.
    /// </summary>
    private Landed Decode(string name, int longestSide)
    {
        string path = $"{folder}/{name}";
        try
        {
            if (ReadThumbnail(path, longestSide) is { } picture)
                return Named(new(name, picture, null));

            var (made, line) = maker.Make(name, longestSide, stopping.Token);

            // Nothing to tell: it was made again already in the run, perhaps by the check at the start just now.
            if (made == null && line == null && !maker.IsUnreadable(name))
            {
                using var written = maker.HoldWrites();
                made = ReadThumbnail(path, longestSide);
            }

            return Named(new(name, made, line));
        }
        catch (Exception exception)
        {
            // Damage that the codec fails to foresee must cost this one thumbnail, not the others of the batch.
            return new(name, null, $"{path} cannot be decoded: {exception.Message}");
        }
    }

    private static Landed Named(Landed landed)
    {
        landed.Picture?.Name = landed.Name;
        return landed;
    }

    /// <summary>Null for one that is missing, unreadable, damaged, or far larger than shown.</summary>
    private Texture? ReadThumbnail(string path, int longestSide)
    {
        var file = PictureFile.ReadBytes(files, path, out _);
        if (file == null || PictureFile.IsFarLargerThanShown(pictures, file, longestSide))
            return null;

        return pictures.Decode(file, longestSide);
    }
}
