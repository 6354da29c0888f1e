/*
 * Builds, once per target, a searchable set of ORB descriptors from views of its picture at
 * several sizes and tilts, then looks up each frame feature in it. The constructor describes the
 * views, joins them and indexes the joined descriptors, so a candidate number from the index is
 * also a position in the joined features. Frame features depend on no target, which lets
 * SearchFrame compute them once through DescribeFrame and share them.
 */
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>
/// Matches a frame's ORB features with those of pre-tilted views of a target, fast enough for live video.
/// </summary>
internal sealed class QuickSearch
{
    private const int FrameFeatures = 5000;
    private const float LargestFrameSide = 1100;
    private const int FrameLevels = 8;
    private const float FrameLevelRatio = 1.26f;
    private const int MostViewFeatures = 350;
    private const int CornerThreshold = 14;
    private const int EdgeMargin = 19;
    private const float FarthestDistance = 80;
    private const float MostDoubt = 0.9f;

    /// <summary>Closer together at the small end, where the frame's own levels cannot fill the gaps.</summary>
    private static readonly float[] ViewSides = [84, 104, 130, 170, 240, 380, 640];

    private readonly PictureTarget target;
    private readonly FeatureSet<ulong> views;
    private readonly BinaryIndex index;

    public QuickSearch(PictureTarget target)
    {
        this.target = target;
        var sets = ViewSides.Select(side => DescribeViews(target, side)).ToArray();
        views = FeatureSet<ulong>.Join(sets);
        index = new BinaryIndex(views.Descriptors);
    }

    public static FeatureSet<ulong> DescribeFrame(Mat frame) => FeatureSet<ulong>.Detect(
        frame,
        [new Viewpoint(frame.ScaleToFit(LargestFrameSide))],
        Detector(FrameFeatures, FrameLevels, frame.Contrast()));

    public IEnumerable<FeatureMatch> Match(FeatureSet<ulong> frame) =>
        frame.Features.Select((feature, i) => Match(feature, BinaryIndex.Descriptor(frame.Descriptors, i)))
            .OfType<FeatureMatch>();

    private FeatureMatch? Match(Feature feature, ReadOnlySpan<ulong> descriptor)
    {
        var nearest = new NearestFeature(target, FarthestDistance);
        for (int table = 0; table < BinaryIndex.Tables; table++)
        {
            foreach (int candidate in index.Candidates(descriptor, table))
            {
                int distance = index.Distance(descriptor, candidate);
                // A candidate no nearer than the rival is skipped before its feature is read.
                if (distance < nearest.RivalDistance)
                    nearest.Offer(views.Features[candidate], distance);
            }
        }

        return nearest.MatchWith(feature, MostDoubt);
    }

    private static FeatureSet<ulong> DescribeViews(PictureTarget target, float side)
    {
        float shrink = target.Pyramid[0].Picture.Side() / side;
        // Views enlarged more than twice are left out: a picture whose Side is 300 gives 300 / 640
        // = 0.47 for the largest view, while 300 / 380 = 0.79 is kept.
        if (shrink < 0.5f)
            return new([], []);

        // Part of the shrinking is already done in the pyramid, and the viewpoint does the rest: a
        // shrink of 8 from a level of step 4 leaves a scale of 0.5.
        var source = target.Pyramid[target.Pyramid.IndexFor(shrink / 1.5f)];
        var head = new Viewpoint(source.Step / shrink);
        Viewpoint[] viewpoints = [head, .. head.Tilted(1.45f, 5), .. head.Tilted(2.1f, 8)];
        var detector = Detector(MostViewFeatures, levels: 1, source.Picture.Contrast());
        return FeatureSet<ulong>.Detect(source.Picture, viewpoints, detector).Enlarged(source.Step);
    }

    /// <summary>
    /// Low contrast lowers the corner threshold in proportion: 0.5 gives 14 * 0.5 = 7.
    /// </summary>
    private static Func<Feature2D> Detector(int features, int levels, double contrast) => () =>
        ORB.Create(features, FrameLevelRatio, levels, EdgeMargin, fastThreshold: (int)(CornerThreshold * contrast));
}
