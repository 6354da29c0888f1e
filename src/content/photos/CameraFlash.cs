namespace Fossaro.Content;

/// <summary>
/// A soft flash and the shutter's sound, whenever its object is shown. Its canvas is left out of the photo, so that
/// is in the frame after the capture.
/// </summary>
internal sealed class CameraFlash : Component
{
    private const float BrightestAlpha = 0.5f;
    private const float FadeSeconds = 0.4f;

    /// <summary>However fast the button is pressed, the light flashes no more often.</summary>
    private const float RestSeconds = 0.5f;

    public UiImage light = null!;
    public BaseActionHolder shutter = null!;

    private bool isDue;
    private float firedAt = float.NegativeInfinity;

    protected override void OnEnabled() => isDue = true;

    protected override void OnLateUpdate()
    {
        if (isDue)
            Fire();

        float brightness = 1 - Ease.OutQuad.Apply(Maths.Clamp01((Clock.Time - firedAt) / FadeSeconds));
        light.Color = light.Color.WithAlpha(BrightestAlpha * brightness);
    }

    private void Fire()
    {
        isDue = false;
        shutter.ExecuteAction();
        if (Clock.Time - firedAt >= RestSeconds)
            firedAt = Clock.Time;
    }
}
