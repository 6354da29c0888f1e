namespace Fossaro;

/// <summary>
/// What the weather and terrain switchers have in common: numbered choices, of which 0 is the plain one, and a
/// half-second transition during which the buttons are blocked.
/// </summary>
public abstract class EnvironmentSwitcher : Component
{
    public const float TRANSITION_DURATION = 0.5f;

    private const float UnchosenAlpha = 0.5f;

    /// <summary>Keeps touches away while a transition runs.</summary>
    public UiImage uiBlocker = null!;

    /// <summary>The menu's icons, by number.</summary>
    public List<UiImage> weatherImageList = [];

    /// <summary>Something other than the plain choice is on.</summary>
    public bool weatherOn;

    protected SceneObject? _dinoObject;

    private bool _isTransitioning;
    private Tween? _fade;

    /// <summary>The dinosaur on show, as last reported.</summary>
    public SceneObject? Dinosaur => _dinoObject.Exists() ? _dinoObject : null;

    public void ToggleWeather()
    {
        Log.Info("Try toggle wea");
        if (!_isTransitioning)
            ChangeWeatherNext();
    }

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    protected abstract void ChangeWeatherNext();

    protected void MarkIcon(int chosen)
    {
        foreach (var (number, icon) in weatherImageList.Index())
            icon.Color = icon.Color.WithAlpha(number == chosen ? 1 : UnchosenAlpha);
    }

    /// <summary>Begins a transition, in the place of any that is still running.</summary>
    protected Tween Fade(Action<float> step)
    {
        SetTransitioning(true);
        _fade?.Cancel();
        return _fade = Tween.Value(Owner, 0, 1, TRANSITION_DURATION, Ease.InOutCubic, step);
    }

    protected void SetTransitioning(bool isTransitioning)
    {
        _isTransitioning = isTransitioning;
        uiBlocker.Owner.SetActive(isTransitioning);
    }
}
