using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>
/// Finds picture targets in a run of grey frames and follows them. Features give a first guess, optical flow carries
/// it from frame to frame, and patches of the target itself make it exact and prove it. For one thread at a time.
/// </summary>
public sealed class PictureTracker(IEnumerable<PictureTarget> targets) : IDisposable
{
    /// <summary>A search costs many times what following does, so it is rare while some target is held.</summary>
    private const int FramesBetweenSearches = 30;

    private readonly TargetTrack[] tracks = [.. targets.Select(target => new TargetTrack(target))];
    private Pyramid? previous;
    private SearchRun? search;
    private int framesSinceSearch;

    /// <summary>The targets that the next frame shows.</summary>
    public IReadOnlyList<Sighting> Track(Mat grey, Intrinsics camera, SearchMode mode = SearchMode.Quick)
    {
        if (previous?[0].Size != grey.Size())
            Forget();
        if (Math.Min(grey.Width, grey.Height) < 2 * Patch.Side)
            return [];

        var frame = new Pyramid(grey);
        using var before = previous;
        previous = frame;
        if (before != null)
            Array.ForEach(tracks, track => track.Follow(before, frame));

        Search(grey, frame, mode);
        return [.. tracks.Select(track => track.Report(camera)).OfType<Sighting>()];
    }

    /// <summary>Has the next frame searched for any missing target, in place of a search under way.</summary>
    public void SearchNextFrame()
    {
        search?.Dispose();
        (search, framesSinceSearch) = (null, FramesBetweenSearches);
    }

    /// <summary>Makes the next frame a cold start.</summary>
    public void Forget()
    {
        SearchNextFrame();
        previous?.Dispose();
        previous = null;
        Array.ForEach(tracks, track => track.Forget());
    }

    public void Dispose()
    {
        Forget();
        Array.ForEach(tracks, track => track.Dispose());
    }

    private void Search(Mat grey, Pyramid frame, SearchMode mode)
    {
        var missing = Array.FindAll(tracks, track => !track.IsLocked);
        bool isDue = ++framesSinceSearch >= FramesBetweenSearches || missing.Length == tracks.Length;
        if (search == null && isDue && missing.Length > 0)
            (search, framesSinceSearch) = (new SearchRun(grey, missing, mode), 0);
        if (search is not { IsDone: true })
            return;

        using var done = search;
        search = null;
        done.HandOver(later: framesSinceSearch == 0 ? null : frame);
    }
}
