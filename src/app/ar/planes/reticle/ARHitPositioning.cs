namespace Fossaro;

/// <summary>Keeps its object just beneath the surface in the middle of the screen.</summary>
public sealed class ARHitPositioning : Component
{
    private const float Depth = 0.01f;

    public ARHitDetails lastValidHit;

    private IARUtils? _ARUtils;

    /// <summary>It is given screen pixels.</summary>
    public IARUtils ARUtils
    {
        get => _ARUtils ??= ARCoreUtils.Instance;
        set => _ARUtils = value;
    }

    protected override void OnPhysicsStep()
    {
        if (ARUtils.GetHit(Screen.Center.WithZ(), ARKitUtils.StandardHitTypes) is { isSet: true } hit)
            lastValidHit = hit;
        if (lastValidHit.isSet)
            Transform.Pose = new Pose(lastValidHit.position - Vectors.Up * Depth, lastValidHit.rotation);
    }
}
