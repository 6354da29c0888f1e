namespace Fossaro.Desktop;

/// <summary>
/// Drivers finish compiling a shader only when it first draws something. Drawing tiny frames ahead of time keeps that
/// pause out of the moment when a dinosaur appears.
/// </summary>
internal sealed class ShaderWarmUp(ShaderLibrary shaders, Action<FrameDescription> rehearse)
{
    /// <summary>The opening animation is left alone.</summary>
    private const int FramesBeforeFirstStep = 300;
    private const int FramesBetweenSteps = 12;

    private readonly Queue<FrameDescription> steps = new();
    private int framesToWait = FramesBeforeFirstStep;

    public void Begin()
    {
        rehearse(Rehearsals.Interface());
        foreach (var frame in Rehearsals.Scenes(shaders.ContentShaders))
            steps.Enqueue(frame);
    }

    /// <summary>Call it once in each frame.</summary>
    public void Continue()
    {
        if (steps.Count == 0 || --framesToWait > 0)
            return;
        framesToWait = FramesBetweenSteps;
        rehearse(steps.Dequeue());
    }
}
