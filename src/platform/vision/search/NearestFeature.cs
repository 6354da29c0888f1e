namespace Fossaro.Vision;

/// <summary>
/// Keeps the best of the target features offered for one frame feature, and its best rival. The same spot seen in
/// another view of the target is no rival.
/// </summary>
internal struct NearestFeature(PictureTarget target, float farthest)
{
    private const float SameSpotShare = 0.03f;

    private readonly float sameSpot = SameSpotShare * Math.Max(target.Size.Width, target.Size.Height);
    private Feature? best;
    private float bestDistance = farthest;

    public float RivalDistance { get; private set; } = farthest;

    public void Offer(Feature feature, float distance)
    {
        if (best is { } held && Vector2.Distance(held.Point, feature.Point) > sameSpot)
            RivalDistance = Math.Min(RivalDistance, Math.Max(distance, bestDistance));
        if (distance < bestDistance)
            (best, bestDistance) = (feature, distance);
    }

    public readonly FeatureMatch? MatchWith(Feature inFrame, float mostDoubt) =>
        best is { } onTarget && bestDistance < mostDoubt * RivalDistance
            ? new FeatureMatch(onTarget, inFrame, bestDistance / RivalDistance)
            : null;
}
