/*
 * Tweens a light, either the assigned one or the one on its own object, from 0 to its target
 * intensity once at start.
 */
namespace Fossaro;

/// <summary>Brings a light up from darkness.</summary>
public sealed class FadeInLight : Component
{
    public Light? myLight;
    public float targetIntensity = 7;
    public float delay;
    public float transitionLength = 1;

    protected override void OnStart()
    {
        if ((myLight ??= Owner.Get<Light>()) is not { } light)
            return;

        // Set at once so that the light stays dark through the delay: with a delay of 2 and a
        // length of 1, it is full after 3 seconds.
        light.Intensity = 0;
        Tween.Value(Owner, 0, targetIntensity, transitionLength, Ease.InOutCubic, value => light.Intensity = value)
            .Delayed(delay);
    }
}
