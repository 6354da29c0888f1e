namespace Fossaro;

/// <summary>
/// Holds the thumbnails that the gallery's tiles and pages and the gallery button show, and is alone in freeing them.
/// Each borrower claims the names that it shows or soon will, the most urgent first. What is claimed is decoded off
/// the frame and kept; what no one claims any more is freed at the end of the frame. A borrower shows only what it
/// claims, and asks for its pictures again before each frame is drawn, so it never shows one that was freed.
/// </summary>
public sealed class ThumbnailKeeper : Component
{
    /// <summary>Small enough that a change of what is claimed is heeded within a frame or two.</summary>
    private const int MostInABatch = 12;

    private readonly Dictionary<object, string[]> claims = [];
    private readonly HashSet<string> claimed = [];
    private readonly Dictionary<string, Sprite> held = [];

    /// <summary>
    /// The names whose thumbnail could neither be read nor made again from its photo; they are not read again until
    /// forgotten.
    /// </summary>
    private readonly HashSet<string> unshowable = [];

    /// <summary>Pictures of deleted photos, freed at the end of the frame, once their borrowers have let go.</summary>
    private readonly List<Sprite> retired = [];

    /// <summary>Kept from frame to frame, so that a frame in which nothing changes allocates nothing.</summary>
    private readonly List<string> failures = [], unclaimedNames = [];

    private ThumbnailLoader? loader;
    private bool isOver;

    /// <summary>True while a claimed thumbnail is being decoded or waits to be.</summary>
    public bool IsDecoding => loader?.IsBusy == true || claimed.Any(IsWanted);

    /// <summary>Waits a while for the batch being decoded, for a caller that steps no real time.</summary>
    /// <returns>False when it is still being decoded.</returns>
    public bool Finish(TimeSpan within) => loader?.Finish(within) ?? true;

    /// <summary>Puts the borrower's claim in the place of its last one. An empty one lets go of everything.</summary>
    public void Claim(object borrower, IEnumerable<string> names)
    {
        string[] wanted = [.. names.Distinct()];
        if (claims.TryGetValue(borrower, out var last) && last.AsSpan().SequenceEqual(wanted))
            return;

        if (wanted.Length == 0)
            claims.Remove(borrower);
        else
            claims[borrower] = wanted;
        claimed.Clear();
        claimed.UnionWith(claims.Values.SelectMany(list => list));
        StartBatch();
    }

    /// <summary>
    /// Takes back the borrower's claim, and frees at once what no one else claims, so that what is shown next is read
    /// afresh. The borrower must show none of it any more.
    /// </summary>
    public void Release(object borrower)
    {
        Claim(borrower, []);
        FreeUnclaimed();
    }

    /// <summary>The picture of that name if it is held. It stays the keeper's, and lasts while it is claimed.</summary>
    public Sprite? Lend(string name) => held.GetValueOrDefault(name);

    /// <summary>True once the thumbnail could neither be read nor made again from its photo.</summary>
    public bool IsUnshowable(string name) => unshowable.Contains(name);

    /// <summary>Lets a thumbnail that could not be shown be read again, as it may have been made anew since.</summary>
    public void ForgetFailure(string name) => unshowable.Remove(name);

    /// <inheritdoc cref="ForgetFailure"/>
    public void ForgetFailures() => unshowable.Clear();

    /// <summary>The photo is deleted: its picture is lent no more, and is freed at the end of the frame.</summary>
    public void Drop(string name)
    {
        unshowable.Remove(name);
        if (held.Remove(name, out var sprite))
            retired.Add(sprite);
    }

    /// <summary>
    /// Takes in the batch that has landed, if any, and starts the next. A borrower calls it before it shows what is
    /// held, so that it shows a thumbnail in the frame in which it lands, whichever of them is updated first.
    /// </summary>
    public void TakeLanded()
    {
        TakeInBatch();
        StartBatch();
    }

    protected override void OnLateUpdate()
    {
        TakeInBatch();
        FreeUnclaimed();
        StartBatch();
    }

    protected override void OnDestroyed()
    {
        isOver = true;
        loader?.Stop();
        claims.Clear();
        claimed.Clear();
        FreeUnclaimed();
    }

    /// <summary>Allocates nothing when no batch has landed, as it runs in every frame.</summary>
    private void TakeInBatch()
    {
        if (loader?.TakeLanded() is not { } batch)
            return;

        failures.Clear();
        foreach (var (name, picture, line) in batch)
        {
            if (picture == null)
            {
                unshowable.Add(name);
                if (line != null)
                    failures.Add(line);
            }
            else if (line != null)
            {
                Log.Info(line);
            }

            if (picture != null && !claimed.Contains(name))
                picture.Destroy();
            else if (picture != null)
                held[name] = new Sprite(picture);
        }

        if (failures.Count == 1)
            Log.Warning($"A thumbnail cannot be shown: {failures[0]}");
        else if (failures.Count > 1)
            Log.Warning($"{failures.Count} thumbnails cannot be shown, among them: {failures[0]}");
    }

    /// <summary>Allocates nothing, as it runs in every frame.</summary>
    private void FreeUnclaimed()
    {
        unclaimedNames.Clear();
        foreach (string name in held.Keys)
        {
            if (!claimed.Contains(name))
                unclaimedNames.Add(name);
        }

        foreach (string name in unclaimedNames)
        {
            held.Remove(name, out var sprite);
            sprite!.Release();
        }

        foreach (var sprite in retired)
            sprite.Release();
        retired.Clear();
    }

    /// <summary>Allocates nothing when every claimed thumbnail is held or cannot be shown, as it runs in every frame.</summary>
    private void StartBatch()
    {
        if (loader?.IsBusy == true || isOver)
            return;

        List<string>? names = null;
        foreach (string[] list in claims.Values)
        {
            foreach (string name in list)
            {
                if (names?.Count == MostInABatch)
                    break;
                if (IsWanted(name) && names?.Contains(name) != true)
                    (names ??= new List<string>(MostInABatch)).Add(name);
            }
        }

        if (names == null)
            return;

        loader ??= new ThumbnailLoader();
        loader.Start(names, ThumbnailMaker.LongestSide);
    }

    private bool IsWanted(string name) => !held.ContainsKey(name) && !unshowable.Contains(name);
}
