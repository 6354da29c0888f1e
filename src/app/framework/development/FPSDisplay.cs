/*
 * Blends each frame's duration into a running average and writes it to whichever text outputs are
 * set.
 */
namespace Fossaro;

/// <summary>Shows a moving average of the frame time.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public UiText? mDisplayText;
    public TextRenderer? mTextMesh;

    private float deltaTime;

    protected override void OnCreated() => Host.Current.Gyroscope?.UpdateInterval = 0.0001f;

    protected override void OnUpdate()
    {
        // Each frame moves the average a tenth of the way: from 20 ms, a 30 ms frame gives 21 ms,
        // shown with 48 fps. It starts at 0, so the first readings are too low in time.
        deltaTime += (Clock.DeltaTime - deltaTime) * Smoothing;
        string text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        mDisplayText?.Text = text;
        mTextMesh?.Text = text;
    }
}
