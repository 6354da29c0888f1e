namespace Fossaro.Vision;

/// <summary>Where a target lies in a frame, and the patches of it that bear this out.</summary>
/// <param name="Support">The share of the patches tried that agree.</param>
internal sealed record TargetLock(Homography ToFrame, IReadOnlyList<Correspondence> Agreeing, float Support)
{
    /// <summary>The same lock, from a pyramid level's pixels to those of the full frame.</summary>
    public TargetLock Enlarged(int step) => new(
        Homography.Scaling(step) * ToFrame,
        [.. Agreeing.Select(pair => pair with { InFrame = pair.InFrame * step })],
        Support);
}
