/*
 * Grows the help into view and counts the seconds since then; once the deaf time is over,
 * releasing the pointer shrinks it and switches its object off.
 */
namespace Fossaro;

/// <summary>The help that waits, inactive, inside the AR view. A tap anywhere puts it away.</summary>
public sealed class HelpPop : Component
{
    public SceneObject parentObject = null!;

    private bool _isTransitioning;
    private float timer;

    public void ShowScene()
    {
        timer = 0;
        _isTransitioning = false;
        ScreenScaling.Grow(parentObject);
    }

    public void UnloadScene()
    {
        // A second release during the shrinking would otherwise start it again.
        if (_isTransitioning)
            return;

        _isTransitioning = true;
        ScreenScaling.Shrink(parentObject, () =>
        {
            _isTransitioning = false;
            Owner.SetActive(false);
        });
    }

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    public void PlayCloseSound() => AudioManager.instance.Play(AudioNames.CLOSE);

    protected override void OnStart() => ShowScene();

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer <= ScreenScaling.DeafSeconds)
            return;

        if (Input.PointerWentUp)
        {
            // Starts the deaf time anew, so further releases are ignored for that long while the
            // help shrinks.
            timer = 0;
            UnloadScene();
            PlayCloseSound();
        }

        if (Input.PointerWentDown)
            PlayButtonSound();
    }
}
