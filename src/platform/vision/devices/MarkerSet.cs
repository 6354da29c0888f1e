using Fossaro.Engine;

namespace Fossaro.Vision;

/// <summary>A <see cref="PictureTracker"/> in the engine's terms. It is made and used off the main thread.</summary>
internal sealed class MarkerSet : IDisposable
{
    private readonly PictureTarget[] targets;
    private readonly PictureTracker tracker;

    private MarkerSet(IEnumerable<PictureTarget> pictures)
    {
        VisionLibrary.Load();
        targets = [.. pictures];
        tracker = new PictureTracker(targets);
    }

    /// <summary>Takes hold of the markers now, on the main thread, and returns the slow rest of the work.</summary>
    public static Func<MarkerSet> Prepare(IReadOnlyList<MarkerTarget> markers)
    {
        var pictures = markers.Select(marker => (marker.Name, MakeGrey: marker.Picture.GreyForLater())).ToList();
        return () => new MarkerSet(pictures.Select(picture =>
        {
            using var grey = picture.MakeGrey();
            return new PictureTarget(picture.Name, grey);
        }));
    }

    /// <summary>Makes the next frame a cold start.</summary>
    public void Forget() => tracker.Forget();

    public IReadOnlyList<Sighting> Track(Texture frame, float fieldOfView, SearchMode mode)
    {
        using var grey = Textures.ToGrey(frame.Pixels, frame.Width, frame.Height);
        return tracker.Track(grey, Intrinsics.FromFieldOfView(frame.Width, frame.Height, fieldOfView), mode);
    }

    /// <summary>Tracks a frame that may be the last for a long while, so no search is left for a later one.</summary>
    public IReadOnlyList<Sighting> Settle(Texture frame, float fieldOfView)
    {
        tracker.SearchNextFrame();
        return Track(frame, fieldOfView, SearchMode.Quick);
    }

    public void Dispose()
    {
        tracker.Dispose();
        Array.ForEach(targets, target => target.Dispose());
    }
}
