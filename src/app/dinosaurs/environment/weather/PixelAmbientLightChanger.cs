/*
 * Samples the rendered picture at intervals and blends Ambient.Ground towards its brightened mean
 * colour. OnUpdate runs the timer and starts Sample, which waits for the end of the frame, copies
 * the middle of the screen into the one reused texture and hands the average to a tween. While
 * isEnabled is false the timer stands still and a running tween stops writing, so that a weather
 * can set the ground colour itself.
 */
namespace Fossaro;

/// <summary>
/// Gives the light from below the colour of the camera's picture, so that the dinosaur belongs in it.
/// </summary>
public sealed class PixelAmbientLightChanger : Component
{
    public const float SCREEN_RATIO = 0.66f;
    public const float UPDATE_RATE = 2.0f;
    public const float COLOR_LERP_DURATION = 1.0f;

    /// <summary>
    /// Centres the captured region: 0.17 + 0.66 + 0.17 = 1.
    /// </summary>
    private const float Border = 0.17f;
    private const float Gain = 2;
    private const int WideScreen = 1500;
    private const int WideScreenRatio = 10;

    public bool isEnabled = true;

    /// <summary>Every so many pixels are read, each way.</summary>
    public int SAMPLING_RATIO = 8;

    /// <summary>Kept from one sample to the next, since it is megabytes large.</summary>
    [NotCloned]
    private readonly Texture _sample = new(1, 1);

    private float _timer;

    protected override void OnStart()
    {
        if (Screen.Width > WideScreen)
            SAMPLING_RATIO = WideScreenRatio;
    }

    protected override void OnUpdate()
    {
        if (!isEnabled)
            return;

        _timer += Clock.DeltaTime;
        if (_timer <= UPDATE_RATE)
            return;

        _timer = 0;
        StartRoutine(Sample());
    }

    protected override void OnDestroyed() => _sample.Destroy();

    private IEnumerable<WaitFor> Sample()
    {
        yield return WaitFor.EndOfFrame;
        var (width, height) = ((int)(Screen.Width * SCREEN_RATIO), (int)(Screen.Height * SCREEN_RATIO));
        // Without a pixel to read, MeanColor would divide by a count of zero.
        if (width == 0 || height == 0)
            yield break;

        _sample.Resize(width, height);
        Screen.CaptureInto(_sample, (int)(Screen.Width * Border), (int)(Screen.Height * Border));
        var (from, to) = (Ambient.Ground, MeanColor().Scaled(Gain));
        Tween.Value(Owner, 0, 1, COLOR_LERP_DURATION, Ease.InOutCubic, t =>
        {
            // Tested at each step, because a weather may switch sampling off halfway through the
            // blend.
            if (isEnabled)
                Ambient.Ground = Color.Lerp(from, to, t);
        });
    }

    private Color MeanColor()
    {
        var sum = Vector4.Zero;
        int count = 0;
        for (int y = 0; y < _sample.Height; y += SAMPLING_RATIO)
        {
            for (int x = 0; x < _sample.Width; x += SAMPLING_RATIO, count++)
                sum += _sample.GetPixel(x, y).ToVector();
        }

        return Color.From(sum / count).WithAlpha(1);
    }
}
