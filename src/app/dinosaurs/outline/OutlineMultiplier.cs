/*
 * Writes the rim width into the renderer's material once per setup call, with no work per frame.
 */
namespace Fossaro;

/// <summary>Marker mode: gives the rim its original width times a fixed factor.</summary>
public sealed class OutlineMultiplier : Component
{
    public float multiplier = 1;

    private Material? _material;
    private float _originalSize;

    public void SetupOutlineMultiplier(float in_multiplier)
    {
        multiplier = in_multiplier;
        // The width is read only the first time, before it is overwritten. Repeated calls, such as
        // the one from OnStart, therefore do not compound: width 2 with factor 1.5 gives 3 each
        // time.
        if (_material == null)
        {
            _material = Owner.Get<Renderer>()?.Material;
            _originalSize = _material?.GetFloat(DinoOutlineController.SizeProperty) ?? 0;
        }

        _material?.SetFloat(DinoOutlineController.SizeProperty, _originalSize * multiplier);
    }

    protected override void OnStart() => SetupOutlineMultiplier(multiplier);
}
