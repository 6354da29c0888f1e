/*
 * Builds up and takes down one weather. TurnOnWeather adds the overlay and the effect, records the
 * light and starts a fade that brings in the overlay and, where the weather has one, its light.
 * TurnOffWeather removes the effect at once, fades overlay and light back, and only then runs its
 * callback, which may start the next weather. Both use the same object fields and recorded
 * colours, so one weather has to be gone before another comes on.
 */
namespace Fossaro;

// Turning a weather on and off: its effect, its overlay and its light.
public sealed partial class WeatherAndLighting
{
    private const float OverlayDistance = 20;

    /// <summary>The light that is tinted; by default the first in the scene.</summary>
    public Light? _lightSource;

    private SceneObject? _shadowObject;
    private SceneObject? _weatherObject;
    private Color _originaLightColor;
    private Color _originalSkyColor;
    private Color _originalEquatorColor;

    /// <summary>
    /// Null without an overlay, which turns the overlay step of both fades into nothing.
    /// </summary>
    private Material? OverlayMaterial => _shadowObject.Exists() ? _shadowObject.Get<Renderer>()?.Material : null;

    private WeatherLight CurrentLight =>
        new(_lightSource.Exists() ? _lightSource.Color : Color.White, Ambient.Sky, Ambient.Equator, Ambient.Ground);

    private static SceneObject? Instantiate(string? resource, Transform? parent = null) =>
        resource == null ? null : ResourceStore.Load<Template>(resource)?.Instantiate(parent);

    private static void SetSampling(bool isEnabled) => Find.First<PixelAmbientLightChanger>()?.isEnabled = isEnabled;

    private void TurnOnWeather(WeatherType type)
    {
        var weather = WeatherTable.Of(type);
        weatherOn = true;
        currentWeatherNum = (int)type;
        AddOverlay(weather.Overlay);
        var start = RecordOriginalLight();
        AddEffect(weather.Effect);
        // Snow leaves the sampler running; its table entry has no light, so the fade does not
        // compete for Ground.
        if (type != WeatherType.SNOW)
            SetSampling(false);

        Fade(t =>
        {
            OverlayMaterial?.Color = Color.White.WithAlpha(t);
            if (weather.Light is { } target)
                SetLight(WeatherLight.Lerp(start, target, t));
        }).Then(EndTransitionUnlessFrozen);
        ChangeSmoothness(in_doTransition: true, in_changeDino: true);
        RunTransition(weather);
    }

    private void TurnOffWeather(Action callback)
    {
        weatherOn = false;
        _weatherObject?.Destroy();
        _weatherObject = null;
        ClearFrost();

        var start = CurrentLight;
        var original = new WeatherLight(_originaLightColor, _originalSkyColor, _originalEquatorColor, start.Ground);
        // Fades from the alpha reached so far, as the weather may leave before it has fully
        // arrived: from 0.6, the overlay is at 0.3 when t is 0.5.
        float overlayAlpha = OverlayMaterial?.Color.A ?? 0;
        Fade(t =>
        {
            OverlayMaterial?.Color = Color.White.WithAlpha(overlayAlpha * (1 - t));
            // Ground is written back as it is, so the sampler, which may be running, keeps control
            // of it. FinishTurningOff has to precede the callback, or it would destroy the next
            // weather's overlay.
            SetLight(WeatherLight.Lerp(start, original, t) with { Ground = Ambient.Ground });
        }).Then(FinishTurningOff).Then(callback);
        // Current still names the departing weather here; it changes in the callback.
        if (Current == WeatherType.RAIN)
            DryDinosaur();
    }

    private void FinishTurningOff()
    {
        _shadowObject?.Destroy();
        _shadowObject = null;
        SetTransitioning(false);
        SetSampling(true);
    }

    private WeatherLight RecordOriginalLight()
    {
        if (!_lightSource.Exists())
            _lightSource = Find.First<Light>();

        // Read anew for each weather. The previous one has faded back by now, so its tint is not
        // taken for the original.
        var light = CurrentLight;
        (_originaLightColor, _originalSkyColor, _originalEquatorColor, _) = light;
        return light;
    }

    private void SetLight(WeatherLight light)
    {
        _lightSource?.Color = light.Sun;
        (Ambient.Sky, Ambient.Equator, Ambient.Ground) = (light.Sky, light.Equator, light.Ground);
    }

    private void AddOverlay(string? resource)
    {
        _shadowObject = Instantiate(resource, Camera.Main?.Transform);
        _shadowObject?.Transform.LocalRotation = Quaternion.Identity;
        _shadowObject?.Transform.LocalPosition = Vectors.Forward * OverlayDistance;
    }

    private void AddEffect(string? resource)
    {
        _weatherObject = Instantiate(resource);
        _weatherObject?.Transform.LocalPosition = Vector3.Zero;
        if (Current == WeatherType.AURORA && DinoARScene.IsPlaneMode
            && _weatherObject?.Get<StayInFrontOfObject>() is { } follower)
        {
            // Changed before AimEffect, so that its UpdatePosition call already sees the new
            // height. The light goes down by the same 1.
            follower.yPos += 1;
            _weatherObject.GetInChildren<Light>()?.Transform.Position -= Vectors.Up;
        }

        AimEffect();
    }

    private void AimEffect()
    {
        if (_weatherObject?.Get<StayInFrontOfObject>() is not { } follower)
            return;

        var dinosaur = WeatherTable.Of(Current).FollowsDinosaur ? Dinosaur : null;
        follower.isEnabled = true;
        // The camera also stands in when the weather should follow a dinosaur but there is none.
        follower.targetTransform = dinosaur?.Transform ?? Camera.Main?.Transform;
        follower.UpdatePosition();
    }
}
