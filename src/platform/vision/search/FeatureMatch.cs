namespace Fossaro.Vision;

/// <summary>
/// A feature of a target paired with one of a frame. One pair alone hints at how the whole target lies.
/// </summary>
internal sealed class FeatureMatch
{
    private const float PlaceTolerance = 6;
    private const float PlaceTolerancePerPixel = 0.35f;
    private const float ShapeTolerance = 0.7f;

    private readonly Matrix3x2 toFrame;
    private readonly float scaleSquared;

    public FeatureMatch(Feature onTarget, Feature inFrame, float doubt)
    {
        Pair = new Correspondence(onTarget.Point, inFrame.Point);
        Doubt = doubt;
        Matrix3x2.Invert(onTarget.Axes, out var fromTarget);
        toFrame = fromTarget * inFrame.Axes;
        scaleSquared = toFrame.X.LengthSquared() + toFrame.Y.LengthSquared();
    }

    public Correspondence Pair { get; }

    /// <summary>
    /// The descriptors' distance over that of the best rival elsewhere on the target: 0 is sure, 1 a toss-up.
    /// </summary>
    public float Doubt { get; }

    /// <summary>
    /// Whether another match has about the turn and scale of this one, and lies about where this one expects.
    /// </summary>
    public bool IsBackedBy(FeatureMatch other)
    {
        var difference = toFrame - other.toFrame;
        float shapeError = difference.X.LengthSquared() + difference.Y.LengthSquared();
        if (shapeError > ShapeTolerance * ShapeTolerance * Math.Min(scaleSquared, other.scaleSquared))
            return false;

        float placeError = Vector2.Distance(Vector2.Transform(other.Pair.OnTarget, toFrame), other.Pair.InFrame);
        float apart = Vector2.Distance(Pair.InFrame, other.Pair.InFrame);
        return placeError < PlaceTolerance + PlaceTolerancePerPixel * apart;
    }
}
