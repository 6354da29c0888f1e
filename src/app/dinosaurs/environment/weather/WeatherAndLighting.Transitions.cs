/*
 * Plays what accompanies an arriving weather: a transition object, rain on the lens, or sun rays
 * for the normal one. Snow adds a chain of tweens, creeping in, holding and thawing, whose latest
 * step is kept in _frostStep for ClearFrost to cancel. The weather's own fade and the thaw both
 * end in EndTransitionUnlessFrozen, so the transition stays open until both are over.
 */
namespace Fossaro;

// What sweeps over the screen as a weather arrives.
public sealed partial class WeatherAndLighting
{
    public const float ICEEFFECT_TRANSITION = 0.5f;
    public const float ICEEFFECT_HOLD = 1.0f;

    private const float SunRaysAlpha = 0.5f;
    private const float SunRaysHold = 1.5f;
    private const float LensRainSeconds = 2;

    private readonly float _originalFrostAmount = 0.35f;

    /// <summary>Set only during the frost sequence.</summary>
    private ScreenFrost? _frost;

    private Tween? _frostStep;

    private static SceneObject? AddTransition(Weather weather)
    {
        var transition = Instantiate(weather.Transition);
        transition?.Transform.Position += Vectors.Up * weather.TransitionLift;
        return transition;
    }

    private static void RunSunTransition()
    {
        if (AddTransition(WeatherTable.Of(WeatherType.NORMAL))?.GetInChildren<LightRays>() is not { } rays)
            return;

        Tween Shine(float from, float to) => Tween.Value(
            rays.Owner, from, to, TRANSITION_DURATION, Ease.InOutCubic,
            alpha => rays.FirstColor = rays.FirstColor.WithAlpha(alpha));

        // The way down is created only once the way up has ended; its delay of 1.5 holds the rays
        // at alpha 0.5.
        Shine(0, SunRaysAlpha).Then(() => Shine(SunRaysAlpha, 0).Delayed(SunRaysHold));
    }

    private void RunTransition(Weather weather)
    {
        AddTransition(weather);
        if (Current == WeatherType.SNOW)
            RunFrostSequence();
        if (Current == WeatherType.RAIN && Find.First<LensRain>() is { } lens)
        {
            lens.StartRain();
            Tween.After(lens.Owner, LensRainSeconds, lens.StopRain);
        }
    }

    private void RunFrostSequence()
    {
        // With no frost in the scene _frost stays null, and the weather's fade ends the transition
        // alone.
        if (Find.First<ScreenFrost>() is not { } frost)
            return;

        Tween Creep(float from, float to, string sound)
        {
            AudioManager.instance.Play(sound);
            return _frostStep = Tween.Value(
                Owner, from, to, ICEEFFECT_TRANSITION, Ease.InOutCubic, strength => frost.Strength = strength);
        }

        void Hold() => _frostStep = Tween.After(Owner, ICEEFFECT_HOLD, Thaw);

        // ClearFrost has to come first, since EndTransitionUnlessFrozen does nothing while _frost
        // is set. The sequence takes 0.5 + 1 + 0.5 = 2 seconds.
        void Thaw() => Creep(_originalFrostAmount, 0, AudioNames.FREEZE_OUT)
            .Then(ClearFrost)
            .Then(EndTransitionUnlessFrozen);

        Log.Info("FOUND FROST");
        _frost = frost;
        frost.Strength = 0;
        frost.Enabled = true;
        Creep(0, _originalFrostAmount, AudioNames.FREEZE_IN).Then(Hold);
    }

    private void ClearFrost()
    {
        // TurnOffWeather may call this in the middle of the sequence, when a later step would
        // still change the strength.
        _frostStep?.Cancel();
        _frost?.Enabled = false;
        _frost = null;
    }

    private void EndTransitionUnlessFrozen()
    {
        if (_frost == null)
            SetTransitioning(false);
    }
}
