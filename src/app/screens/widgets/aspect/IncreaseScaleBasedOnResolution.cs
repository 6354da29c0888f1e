namespace Fossaro;

/// <summary>Enlarges its object by as much as the screen is wider than 4:3.</summary>
public sealed class IncreaseScaleBasedOnResolution : Component
{
    private const float BaseAspect = 4 / 3f;

    public Vector3 baseScale { get; private set; }

    protected override void OnStart()
    {
        baseScale = Transform.LocalScale;
        Transform.LocalScale = baseScale * (Screen.Aspect / BaseAspect);
    }
}
