/*
 * Films a picture in a known pose, runs the tracker on the frame and compares the corners it
 * reports with the true ones. Show carries the tracker's memory from call to call, while ShowCold
 * clears it first. The trial disposes the studio it is given, but the pictures stay with the
 * caller.
 */
using System.Diagnostics;
using Fossaro.Vision;
using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>A tracker of some grey pictures, named by their index, and a studio to film them in.</summary>
public sealed class Trial : IDisposable
{
    private readonly PictureTarget[] targets;

    public Trial(Studio studio, params Mat[] pictures)
    {
        Studio = studio;
        Pictures = pictures;
        // Keeps the order of the pictures, so that one index finds both a picture and its target.
        targets = [.. pictures.Select((picture, index) => new PictureTarget($"{index}", picture))];
        Tracker = new PictureTracker(targets);
    }

    public Studio Studio { get; }

    public IReadOnlyList<Mat> Pictures { get; }

    public PictureTracker Tracker { get; }

    public static Mat Marker(string name) =>
        Cv2.ImRead(Path.Combine(Repository.Assets, "Markers", $"{name}.png"), ImreadModes.Grayscale);

    /// <summary>Shows the tracker one of its pictures in the next frame.</summary>
    public Outcome Show(int picture, Shot shot, SearchMode mode = SearchMode.Quick)
    {
        using var frame = Studio.Film((Pictures[picture], shot));
        // The clock starts after filming, so only tracking is timed.
        long start = Stopwatch.GetTimestamp();
        var seen = Tracker.Track(frame, Studio.Camera, mode);
        var time = Stopwatch.GetElapsedTime(start);

        var sighting = seen.FirstOrDefault(sighting => sighting.Target == targets[picture]);
        var truth = shot.Corners(Pictures[picture].Size(), Studio.Camera);
        // Empty when the target was not seen; Outcome therefore checks the sighting before it
        // averages, since averaging nothing throws.
        double[] errors = [.. sighting?.Corners.Zip(truth, Vector2.Distance) ?? []];
        return new Outcome(sighting, errors, seen.Count(other => other != sighting), time.TotalMilliseconds);
    }

    /// <summary>Shows it with no memory of earlier frames.</summary>
    public Outcome ShowCold(int picture, Shot shot, SearchMode mode = SearchMode.Quick)
    {
        Tracker.Forget();
        return Show(picture, shot, mode);
    }

    public void Dispose()
    {
        // The tracker goes before the targets it was built from.
        Tracker.Dispose();
        Array.ForEach(targets, target => target.Dispose());
        Studio.Dispose();
    }
}
