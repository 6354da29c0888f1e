namespace Fossaro;

/// <summary>Rescales its object on a screen as narrow as a tablet's.</summary>
public sealed class ScaleChangeOnRatio : Component
{
    public float targetScale = 0.75f;

    private const float NarrowAspect = 1.4f;

    private Vector3 _startScale;

    protected override void OnStart()
    {
        _startScale = Transform.LocalScale;
        if (Screen.Aspect < NarrowAspect)
            Transform.LocalScale = _startScale * targetScale;
    }
}
