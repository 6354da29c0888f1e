namespace Fossaro.Desktop;

/// <summary>
/// Spreads the renderer's one-off work over the title, where nothing can be pressed. Drivers finish compiling a shader
/// only when it first draws something, and large pictures take long to send, so either would otherwise hold up a
/// button or the moment when a dinosaur appears.
/// </summary>
internal sealed class GraphicsWarmUp(GpuStore store, ShaderLibrary shaders, Action<FrameDescription> rehearse)
{
    /// <summary>The opening animation, and the title's arrival, are left alone.</summary>
    private const int FramesBeforeFirstStep = 285;
    private const int FramesBetweenSteps = 3;

    private readonly Queue<Action> steps = new();
    private int framesToWait = FramesBeforeFirstStep;

    /// <summary>The picture that the next step will send, which no frame should have to wait for.</summary>
    private GpuTexture? decoding;

    /// <summary>True once every step has been taken, or before the warm-up has begun.</summary>
    public bool IsDone => steps.Count == 0 && decoding is not { IsBeingMade: true };

    public void Begin(Func<IReadOnlyList<DrawItem>> scenery)
    {
        rehearse(Rehearsals.Interface());
        foreach (var frame in Rehearsals.Scenes(shaders.ContentShaders))
            steps.Enqueue(() => rehearse(frame));
        steps.Enqueue(() => Plan(scenery()));
    }

    /// <summary>Call it once in each frame.</summary>
    public void Continue()
    {
        if (steps.Count == 0 || --framesToWait > 0 || decoding is { IsBeingMade: true })
            return;
        framesToWait = FramesBetweenSteps;
        steps.Dequeue().Invoke();
    }

    /// <summary>One picture at a time, since each is held twice over until it has been sent.</summary>
    private void Plan(IReadOnlyList<DrawItem> scenery)
    {
        foreach (var picture in scenery.Select(item => item.Material.MainTexture).OfType<Texture>())
        {
            steps.Enqueue(() => (decoding = store.Of(picture)).IsKept = true);
            steps.Enqueue(() => store.Of(picture).Bind(TextureUnits.Loading, shrinks: true, picture.Repeats));
        }

        steps.Enqueue(() => rehearse(Rehearsals.Before(scenery)));
    }
}
