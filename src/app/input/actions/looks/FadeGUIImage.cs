namespace Fossaro;

/// <summary>
/// Fades an image between transparent black and opaque white, once in the component's life. It reports no completion;
/// <see cref="endAction"/> runs instead.
/// </summary>
public abstract class FadeGUIImage : BaseActionHolder
{
    public float fadeTime = 1;
    public UiImage? image;
    public BaseActionHolder? endAction;

    private bool _isFading;
    private bool _hasEnded;
    private float _current;

    public override void ExecuteAction() => _isFading = IsSet(image);

    protected abstract float OpacityAt(float progress);

    protected override void OnStart() => _isFading = false;

    protected override void OnUpdate()
    {
        if (!_isFading)
            return;

        image?.Color = Color.Lerp(Color.Clear, Color.White, OpacityAt(Maths.Progress(_current, fadeTime)));
        _current += Clock.DeltaTime;
        if (_hasEnded || _current < fadeTime)
            return;

        _hasEnded = true;
        endAction.ExecuteIfSet();
    }
}
