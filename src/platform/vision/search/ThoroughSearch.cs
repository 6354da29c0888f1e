using OpenCvSharp;
using OpenCvSharp.Features2D;
using OpenCvSharp.Flann;

namespace Fossaro.Vision;

/// <summary>
/// Matches SIFT features, with the target and then the frame too seen from many sides. It finds what the quick search
/// misses (steep, blurred, far or faint), but takes up to seconds.
/// </summary>
internal sealed class ThoroughSearch : IDisposable
{
    private const int Length = 128;
    private const int Neighbours = 8;
    private const int MostViewFeatures = 2500;
    private const int MostFrameFeatures = 12000;
    private const float SmallestTargetSide = 240;
    private const float LargestTargetSide = 720;
    private const float LargestFrameSide = 1500;
    private const double ContrastThreshold = 0.02;
    private const float MostDoubt = 0.9f;

    private readonly PictureTarget target;
    private readonly Feature[] features;
    private readonly FlannBasedMatcher matcher = new(searchParams: new SearchParams(checks: 96));

    public ThoroughSearch(PictureTarget target)
    {
        this.target = target;
        var picture = target.Pyramid[0].Picture;
        var head = new Viewpoint(Math.Clamp(picture.Side(), SmallestTargetSide, LargestTargetSide) / picture.Side());
        var far = new Viewpoint(head.Scale / 3);
        Viewpoint[] viewpoints = [head, .. head.Tilted(2, 6), .. head.Tilted(4, 10), far, .. far.Tilted(2, 6)];
        var views = Describe(picture, viewpoints, MostViewFeatures);
        features = views.Features;
        using var descriptors = ToRows(views);
        matcher.Add([descriptors]);
    }

    /// <summary>The matches with the frame as it is, and then with tilted views of it.</summary>
    public IEnumerable<List<FeatureMatch>> Match(Mat frame)
    {
        var head = new Viewpoint(frame.ScaleToFit(LargestFrameSide));
        yield return Match(Describe(frame, [head], MostFrameFeatures));

        var smaller = new Viewpoint(frame.ScaleToFit(LargestFrameSide / 2));
        yield return Match(Describe(frame, smaller.Tilted(2, 5), MostViewFeatures));
    }

    public void Dispose() => matcher.Dispose();

    private List<FeatureMatch> Match(FeatureSet<float> frame)
    {
        if (features.Length < Neighbours || frame.Features.Length == 0)
            return [];

        using var queries = ToRows(frame);
        return [.. frame.Features.Zip(matcher.KnnMatch(queries, Neighbours), Choose).OfType<FeatureMatch>()];
    }

    private FeatureMatch? Choose(Feature inFrame, DMatch[] neighbours)
    {
        // When every neighbour is the same spot, any rival is somewhat farther than the last of them.
        var nearest = new NearestFeature(target, neighbours[^1].Distance / MostDoubt);
        foreach (var neighbour in neighbours)
            nearest.Offer(features[neighbour.TrainIdx], neighbour.Distance);
        return nearest.MatchWith(inFrame, MostDoubt);
    }

    private static FeatureSet<float> Describe(Mat picture, IEnumerable<Viewpoint> viewpoints, int most)
    {
        double threshold = ContrastThreshold * picture.Contrast();
        return FeatureSet<float>.Detect(picture, viewpoints, () => SIFT.Create(most, contrastThreshold: threshold));
    }

    /// <summary>
    /// Takes square roots of the normalised descriptors, which keeps one strong edge from ruling a match.
    /// </summary>
    private static Mat ToRows(FeatureSet<float> set)
    {
        var rows = new Mat(set.Features.Length, Length, MatType.CV_32FC1);
        for (int row = 0; row < set.Features.Length; row++)
        {
            var descriptor = new ArraySegment<float>(set.Descriptors, row * Length, Length);
            float total = Math.Max(1, descriptor.Sum());
            var rooted = rows.RowSpan<float>(row);
            for (int i = 0; i < Length; i++)
                rooted[i] = MathF.Sqrt(descriptor[i] / total);
        }

        return rows;
    }
}
