/*
 * Remembers the light's colour at start and blends it towards the target and back each frame, at
 * the pace of a Pulse.
 */
namespace Fossaro;

/// <summary>Swings its object's light between its own colour and another.</summary>
public sealed class PulseLight : Component
{
    public Color targetColor = Color.Black;
    public float colorChangeLength = 1;

    private Light? _light;
    private Color _originalColor;
    private Pulse _pulse;

    protected override void OnStart()
    {
        _light = Owner.Get<Light>();
        _originalColor = _light?.Color ?? default;
    }

    protected override void OnUpdate()
    {
        // Pulse divides by this length, so 0 leaves the colour alone. At 1, the target is reached
        // after about a second and the original colour after two.
        if (colorChangeLength != 0)
            _light?.Color = Color.Lerp(_originalColor, targetColor, _pulse.Advance(colorChangeLength));
    }
}
