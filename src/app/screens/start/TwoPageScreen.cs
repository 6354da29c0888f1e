namespace Fossaro;

/// <summary>A start screen with a second page, whose button leaves it.</summary>
public abstract class TwoPageScreen : PagedScreen
{
    public SceneObject screen2 = null!;
    public SceneObject btn2 = null!;

    private Vector3 _buttonScale;

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonScale = btn2.Transform.LocalScale;
    }

    /// <summary>From the first page to the second, and from the second out.</summary>
    protected void TurnPage(Action<Tween> showingSecondPage, Action exit)
    {
        if (_numScreensShown == 1)
        {
            screen1.SetActive(false);
            showingSecondPage(BounceIn(screen2));
        }
        else
        {
            Tween.Scale(btn2, _buttonScale * Squeeze, 0.5f, Ease.OutBounce).Then(exit);
        }

        _numScreensShown++;
    }
}
