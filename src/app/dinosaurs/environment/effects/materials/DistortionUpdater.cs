namespace Fossaro;

/// <summary>Offers its material's distortion as a field, so that it can be animated.</summary>
public sealed class DistortionUpdater : Component
{
    private const string Property = "_BumpAmt";

    public float distortionValue;

    private Material? _material;

    protected override void OnStart()
    {
        _material = Owner.Get<Renderer>()?.Material;
        distortionValue = _material?.GetFloat(Property) ?? 0;
    }

    protected override void OnUpdate() => _material?.SetFloat(Property, distortionValue);
}
