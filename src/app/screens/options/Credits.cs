/*
 * Shows the credits in the language set at the start, grows them into view and scrolls them once
 * no touch has begun for a while. Closing pulses the button, shrinks the content and only then
 * unloads the scene.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>The credits, which roll by themselves for a reader who keeps still.</summary>
public sealed class Credits : Component
{
    /// <summary>The local height at which the text comes to rest.</summary>
    public const float RestingY = -900;

    private const float RiseSeconds = 0.6f;
    private const float IdleSeconds = 8;
    private const float RollPerSecond = 0.06f;

    public SceneObject? closeButton;
    public ScrollView scrollRect = null!;
    public SceneObject parentObject = null!;
    public SceneObject englishText = null!;
    public SceneObject frenchText = null!;

    private MultiPlatformInputManager? _gestures;
    /// <summary>
    /// Seconds since the last touch began, or since the start if there was none.
    /// </summary>
    private float _touchTimer;
    private bool _isLoading;

    public void CloseMenu()
    {
        // Presses just after loading are ignored, and so are repeats: the flag is never cleared,
        // so the closing chain starts only once.
        if (TimeSinceSceneLoad < ScreenScaling.DeafSeconds || _isLoading)
            return;

        _isLoading = true;
        GameUtils.PulseButtonForActivation(closeButton, () =>
            ScreenScaling.Shrink(parentObject, () => SceneLoader.Unload(nameof(Scenes.Names.Credits))));
    }

    public void OnSceneChange() => CloseMenu();

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.CLOSE);

    protected override void OnStart()
    {
        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddTouchStartHandler(OnTouchStart);
        ScreenScaling.Grow(parentObject);
        var restingPlace = parentObject.Transform.LocalPosition with { Y = RestingY };
        Tween.MoveLocal(parentObject, restingPlace, RiseSeconds, Ease.InOutCubic).Delayed(ScreenScaling.Delay);
        if (App.instance.language != App.French)
            return;

        englishText.SetActive(false);
        frenchText.SetActive(true);
        parentObject = frenchText;
    }

    protected override void OnUpdate()
    {
        _touchTimer += Clock.DeltaTime;
        // At 0.06 a second, a full roll from 1 to 0 takes about 17 seconds. Holding a finger down
        // does not stop it, since only the start of a touch resets the timer.
        if (_touchTimer > IdleSeconds && scrollRect.NormalizedPosition > 0)
            scrollRect.NormalizedPosition -= Clock.DeltaTime * RollPerSecond;
    }

    protected override void OnDestroyed() => _gestures?.RemoveTouchStartHandler(OnTouchStart);

    private void OnTouchStart() => _touchTimer = 0;
}
