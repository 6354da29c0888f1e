namespace Fossaro;

/// <summary>A start screen whose pages bounce in, and which is left once.</summary>
public abstract class PagedScreen : Component
{
    /// <summary>The share of its size from which a page grows, and to which a last button shrinks.</summary>
    protected const float Squeeze = 0.9f;

    public SceneObject screen1 = null!;

    protected int _numScreensShown;

    private Vector3 _screenScale;
    private bool _isLoading;

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    protected override void OnCreated()
    {
        _numScreensShown = 1;
        _screenScale = screen1.Transform.LocalScale;
    }

    protected Tween BounceIn(SceneObject page, float seconds = 0.2f)
    {
        page.SetActive(true);
        page.Transform.LocalScale = _screenScale * Squeeze;
        return Tween.Scale(page, _screenScale, seconds, Ease.OutBounce);
    }

    protected void LeaveFor(Scenes.Names scene)
    {
        if (_isLoading)
            return;

        _isLoading = true;
        Managers.Scene.LoadScene(scene);
    }
}
