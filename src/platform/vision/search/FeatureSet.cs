using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Features with their descriptors, which follow one another in one array.</summary>
internal sealed record FeatureSet<T>(Feature[] Features, T[] Descriptors)
    where T : unmanaged
{
    /// <summary>Finds features in each view of a picture, placed in the picture's own coordinates.</summary>
    public static FeatureSet<T> Detect(Mat picture, IEnumerable<Viewpoint> viewpoints, Func<Feature2D> detector)
    {
        var sets = viewpoints.AsParallel().AsOrdered().Select(viewpoint =>
        {
            using var view = new TiltedView(picture, viewpoint);
            using var finder = detector();
            return Detect(view, finder);
        });
        return Join([.. sets]);
    }

    public static FeatureSet<T> Join(FeatureSet<T>[] sets) =>
        new([.. sets.SelectMany(set => set.Features)], [.. sets.SelectMany(set => set.Descriptors)]);

    /// <summary>The same features, from a pyramid level's pixels to those of the full picture.</summary>
    public FeatureSet<T> Enlarged(int step) =>
        this with { Features = [.. Features.Select(feature => new Feature(feature.Axes * step))] };

    private static FeatureSet<T> Detect(TiltedView view, Feature2D detector)
    {
        using var descriptors = new Mat();
        detector.DetectAndCompute(view.Picture, view.Mask, out var keys, descriptors);
        return keys.Length == 0
            ? new([], [])
            : new([.. keys.Select(key => Feature.From(key, view.ToOriginal))], descriptors.AsSpan<T>().ToArray());
    }
}
