namespace Fossaro;

/// <summary>
/// Decodes the thumbnails that a screen asks for on another thread, a few at a time, so that an album of thousands
/// costs neither a frozen frame nor the memory of all its pictures. What was decoded is handed over on the main
/// thread, in <see cref="TakeLanded"/>, and then belongs to the taker.
/// </summary>
internal sealed class ThumbnailLoader
{
    /// <summary>Small enough that a change of what is wanted is heeded within a frame or two.</summary>
    private const int MostInABatch = 12;

    private readonly IFileSystem files;
    private readonly IPictureCodec pictures;
    private readonly string folder;
    private readonly int longestSide;
    private readonly List<string> wanted = [];
    private readonly HashSet<string> wantedSet = [];

    /// <summary>The names that are being decoded, or were handed over and not forgotten since.</summary>
    private readonly HashSet<string> taken = [];

    private readonly CancellationTokenSource stopping = new();
    private Task<List<Landed>>? batch;

    /// <summary>Takes what it needs from the run of the calling thread, which must be the main one.</summary>
    public ThumbnailLoader()
    {
        (files, pictures) = (Host.Current.Files, Host.Current.Pictures);
        folder = PhotoFileIO.GetPhotosSmallFolderPath();
        longestSide = PictureFile.LongestSideOn(Shot.ThumbnailPercent);
    }

    /// <summary>A thumbnail that arrived. Without a picture, the file is missing or damaged, and Failure says why.</summary>
    public readonly record struct Landed(string Name, Texture? Picture, string? Failure);

    /// <summary>True while a batch is being decoded.</summary>
    public bool IsBusy => batch != null;

    /// <summary>
    /// Names the thumbnails wanted now, the most urgent first. Any wanted before and not now are dropped when they
    /// arrive; those handed over stay the taker's to release.
    /// </summary>
    public void Want(IEnumerable<string> names)
    {
        wanted.Clear();
        wantedSet.Clear();
        foreach (string name in names)
        {
            if (wantedSet.Add(name))
                wanted.Add(name);
        }

        StartBatch();
    }

    /// <summary>Says that the taker has released the picture of that name, so that it may be wanted again.</summary>
    public void Forget(string name) => taken.Remove(name);

    /// <summary>The thumbnails that have arrived since the last call and are still wanted. Call it every frame.</summary>
    public List<Landed> TakeLanded()
    {
        if (batch is not { IsCompleted: true } done)
            return [];

        batch = null;
        var landed = new List<Landed>();
        foreach (var arrival in done.Result)
        {
            if (wantedSet.Contains(arrival.Name))
            {
                landed.Add(arrival);
            }
            else
            {
                arrival.Picture?.Destroy();
                taken.Remove(arrival.Name);
            }
        }

        StartBatch();
        return landed;
    }

    /// <summary>Waits a while for the batch being decoded. For a test, which steps no real time.</summary>
    /// <returns>False when it is still being decoded.</returns>
    public bool Finish(TimeSpan within) => batch?.Wait(within) ?? true;

    /// <summary>Abandons the work; what is still being decoded is dropped.</summary>
    public void Stop()
    {
        stopping.Cancel();
        wanted.Clear();
        wantedSet.Clear();
    }

    private void StartBatch()
    {
        if (batch != null || stopping.IsCancellationRequested)
            return;

        var names = wanted.Where(name => !taken.Contains(name)).Take(MostInABatch).ToList();
        if (names.Count == 0)
            return;

        taken.UnionWith(names);
        var token = stopping.Token;
        batch = Task.Run(() => names.TakeWhile(_ => !token.IsCancellationRequested).Select(Decode).ToList());
    }

    /// <summary>On the loader's thread, so it logs nothing and reaches the machine only through what it took.</summary>
    private Landed Decode(string name)
    {
        string path = $"{folder}/{name}";
        try
        {
            var file = PictureFile.ReadBytes(files, path, out string? failure);
            if (file == null)
                return new(name, null, failure ?? $"{path} does not exist.");
            if (PictureFile.IsFarLargerThanShown(pictures, file, longestSide))
                return new(name, null, $"{path} is far larger than a thumbnail, and waits to be made again.");
            if (pictures.Decode(file, longestSide) is not { } picture)
                return new(name, null, $"{path} is damaged.");

            picture.Name = name;
            return new(name, picture, null);
        }
        catch (Exception exception)
        {
            // Damage that the codec fails to foresee must cost this one thumbnail, not the others of the batch.
            return new(name, null, $"{path} cannot be decoded: {exception.Message}");
        }
    }
}
