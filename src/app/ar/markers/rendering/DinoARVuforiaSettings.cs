/*
 * Applies the marker quality level and shadow distance at the start, then watches a running mean
 * of the frame time. Once slow time adds up to more than two seconds, it lowers the shadow
 * resolution, once only.
 */
namespace Fossaro;

/// <summary>Sets the quality of marker mode, and gives up fine shadows on a machine that falls behind.</summary>
public sealed class DinoARVuforiaSettings : Component
{
    private const float GyroscopeInterval = 0.0001f;
    private const float AveragingWeight = 0.1f;
    private const float LeastFrameRate = 10;

    /// <summary>In all, not in a row.</summary>
    private const float SlowSecondsAllowed = 2;

    private float deltaTime;
    private float _timer;
    private bool _loweredSettings;

    public void LowerQualitySettings()
    {
        if (_loweredSettings)
            return;

        _loweredSettings = true;
        Quality.ShadowResolution = ShadowResolution.Low;
    }

    protected override void OnCreated() => Host.Current.Gyroscope?.UpdateInterval = GyroscopeInterval;

    protected override void OnStart()
    {
        Quality.Level = DinoARScene.MarkerQualityLevel;
        Quality.ShadowDistance = GameSettings.SHADOWDISTANCE_VUFORIA;
    }

    protected override void OnUpdate()
    {
        // Each frame closes a tenth of the gap, so one hitch counts little. From 0, steady frames
        // of 0.2 s bring the mean above the limit of 0.1 s at the seventh.
        deltaTime += (Clock.DeltaTime - deltaTime) * AveragingWeight;
        if (1 / deltaTime >= LeastFrameRate)
            return;

        _timer += Clock.DeltaTime;
        if (_timer > SlowSecondsAllowed)
            LowerQualitySettings();
    }
}
