/*
 * Times a full SIFT search of a frame for one picture. The constructor extracts the picture's
 * features and trains the matcher once, so Milliseconds measures only the work on the frame:
 * detection, matching and fitting a homography. The homography itself is discarded, as only the
 * time is wanted.
 */
using System.Diagnostics;
using OpenCvSharp;
using OpenCvSharp.Features2D;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>The textbook way to find a picture, SIFT and MAGSAC in every frame, as a yardstick for speed.</summary>
internal sealed class SiftBaseline : IDisposable
{
    private const double TargetScale = 0.4;
    private const float Ratio = 0.75f;

    private readonly SIFT sift = SIFT.Create();
    private readonly FlannBasedMatcher matcher = new();
    private readonly Mat descriptors = new();
    private readonly KeyPoint[] keys;

    public SiftBaseline(Mat picture)
    {
        using var small = picture.Resize(default, TargetScale, TargetScale, InterpolationFlags.Area);
        sift.DetectAndCompute(small, null, out keys, descriptors);
        matcher.Add([descriptors]);
        matcher.Train();
    }

    public double Milliseconds(Mat frame)
    {
        long start = Stopwatch.GetTimestamp();
        using var seenDescriptors = new Mat();
        sift.DetectAndCompute(frame, null, out var seen, seenDescriptors);
        // Keeps a match only if it clearly beats the runner-up: with distances 70 and 100 it
        // passes, as 70 < 75, but 80 and 100 fails. The list stops the filter from running again
        // for each point array.
        var matches = matcher.KnnMatch(seenDescriptors, k: 2)
            .Where(two => two[0].Distance < Ratio * two[1].Distance)
            .Select(two => two[0])
            .ToList();
        // TrainIdx indexes keys directly because the matcher holds just one picture's descriptors.
        using var from = Mat.FromArray(matches.Select(match => keys[match.TrainIdx].Pt));
        using var to = Mat.FromArray(matches.Select(match => seen[match.QueryIdx].Pt));
        Cv2.FindHomography(from, to, HomographyMethods.USAC_MAGSAC).Dispose();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        sift.Dispose();
        matcher.Dispose();
        descriptors.Dispose();
    }
}
