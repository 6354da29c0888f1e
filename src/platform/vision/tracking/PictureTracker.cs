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
    private int framesSinceSearch;

    /// <summary>The targets that the next frame shows.</summary>
    /// <param name="thoroughly">Whether to spend up to seconds on a target that is not found at once.</param>
    public IReadOnlyList<Sighting> Track(Mat grey, Intrinsics camera, bool thoroughly = false)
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

        if (++framesSinceSearch >= FramesBetweenSearches || !tracks.Any(track => track.IsLocked))
            Search(new SearchFrame(frame), thoroughly);
        return [.. tracks.Select(track => track.Report(camera)).OfType<Sighting>()];
    }

    /// <summary>Makes the next frame a cold start.</summary>
    public void Forget()
    {
        previous?.Dispose();
        previous = null;
        Array.ForEach(tracks, track => track.Forget());
    }

    public void Dispose()
    {
        Forget();
        Array.ForEach(tracks, track => track.Dispose());
    }

    private void Search(SearchFrame frame, bool thoroughly)
    {
        framesSinceSearch = 0;
        foreach (var track in tracks.Where(track => !track.IsLocked))
            track.Search(frame, thoroughly);
    }
}
