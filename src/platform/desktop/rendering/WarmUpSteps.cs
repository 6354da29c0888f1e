namespace Fossaro.Desktop;

/// <summary>
/// Spreads the renderer's one-off work over the quiet screens before the AR view. Drivers finish compiling a shader
/// only when it first draws something, and large pictures take long to send, so either would otherwise hold up the
/// moment when a dinosaur appears.
/// </summary>
/// <param name="steps">Moving on to the next element does one small piece of the work.</param>
internal sealed class WarmUpSteps(IEnumerable<WarmUpSteps.Done> steps)
{
    /// <summary>The opening animation, and the title's arrival, are left alone.</summary>
    private const int FramesBeforeFirstStep = 290;
    private const int FramesBetweenSteps = 8;

    private readonly IEnumerator<Done> next = steps.GetEnumerator();
    private int framesToWait = FramesBeforeFirstStep;

    /// <summary>Call it once in each frame.</summary>
    public void Continue()
    {
        if (framesToWait > 0 && --framesToWait == 0 && next.MoveNext())
            framesToWait = FramesBetweenSteps;
    }

    public readonly record struct Done;
}
