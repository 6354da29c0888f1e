/*
 * Feeds the plane pattern through global shader properties. OnUpdate writes the plane point and
 * display values each frame once OnStart has run, and starts a Fade routine on a key press, which
 * moves the alpha over 0.75 seconds.
 */
namespace Fossaro;

/// <summary>Tries the pattern on the planes: shows it ahead of the camera. A fades it in, and D fades it out.</summary>
public sealed class ARPlaneTest : Component
{
    public Template? iosPlanePrefab;
    public Template? androidPlanePrefa;

    private const float FadeSeconds = 0.75f;
    private const float DistanceAhead = 2;

    private bool _initialized;

    protected override void OnStart() => _initialized = true;

    protected override void OnUpdate()
    {
        if (!_initialized)
            return;

        var globals = ShaderProperties.Global;
        // The point lies 2 units along the camera's view. Without a main camera the last point
        // stays in force.
        if (Camera.Main?.Transform is { } eye)
            globals.SetVector(ARSharedController.PlanePoint, (eye.Position + eye.Forward * DistanceAhead).AsVector4());
        globals.SetFloat("_GlobalDisplayMode", 3);
        globals.SetFloat("_ARPlaneDistance", 1.25f);
        globals.SetFloat("_ARPlaneFeather", 0.1f);
        globals.SetFloat(ARSharedController.PlaneAlpha, 1);

        if (Input.WentDown(Key.A))
            StartRoutine(Fade("FAAAAAAAAAADE IIIIIN!", from: 0, to: 1));
        if (Input.WentDown(Key.D))
            StartRoutine(Fade("FAAAAAAAAAADE OUT", from: 1, to: 0));
    }

    private static IEnumerable<WaitFor> Fade(string logLine, float from, float to)
    {
        Log.Info(logLine);
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Clock.DeltaTime)
        {
            // Halfway, at 0.375 seconds, a fade from 0 to 1 gives 0.5.
            float alpha = float.Lerp(from, to, elapsed / FadeSeconds);
            ShaderProperties.Global.SetFloat(ARSharedController.PlaneAlpha, alpha);
            yield return WaitFor.EndOfFrame;
        }

        // The loop ends before the ratio reaches 1, so the exact end value is set here.
        ShaderProperties.Global.SetFloat(ARSharedController.PlaneAlpha, to);
    }
}
