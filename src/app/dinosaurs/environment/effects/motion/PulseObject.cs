/*
 * Blends between the starting scale and that scale times scalePercentage, by the share that the
 * pulse yields. Both ends are fixed at the start, so the swelling doesn't build up.
 */
namespace Fossaro;

/// <summary>Swells its object smoothly and lets it shrink back, again and again.</summary>
public sealed class PulseObject : Component
{
    public float scalePercentage = 1.25f;
    public float scaleUpLength = 1;

    private Vector3 _originalScale;
    private Vector3 _targetScale;
    private Pulse _pulse;

    protected override void OnStart() =>
        (_originalScale, _targetScale) = (Transform.LocalScale, Transform.LocalScale * scalePercentage);

    protected override void OnUpdate()
    {
        // A length of zero leaves the scale alone.
        if (scaleUpLength != 0)
            Transform.LocalScale = Vectors.Lerp(_originalScale, _targetScale, _pulse.Advance(scaleUpLength));
    }
}
