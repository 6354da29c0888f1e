namespace Fossaro;

/// <summary>
/// A menu with a scroll view of dinosaurs. It does not make the other menus wait while it slides.
/// </summary>
public abstract class ScrollingDinoMenu : SlideInMenu
{
    public UiRect scrollRectTransform = null!;
    public ScrollView scrollRect = null!;
    public OptionsMenuPopIn? optionMenu;

    /// <summary>
    /// Covers the screen while the menu slides. The second half of a double tap would otherwise reach the floor, or
    /// another icon.
    /// </summary>
    public SceneObject? touchShield;

    protected Vector2 _scrollRectOriginalPos;

    private float _originalDecelerationRate;
    private bool _isOpenOrOpening;

    public override void OpenMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (MustWait(bypassIsTransitionCheck))
            return;

        // The options go first: they would refuse to once this menu is moving.
        optionMenu?.CloseMenu();
        base.OpenMenuTrue(bypassIsTransitionCheck: true, ShieldUntil(in_callback));
        _isOpenOrOpening = true;
        closeButton.SetActive(true);
        OnOpening();
    }

    /// <summary>A parked menu stays where it is: its way out may lie right across the screen.</summary>
    public override void CloseMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (!_isOpenOrOpening || MustWait(bypassIsTransitionCheck))
            return;

        _isOpenOrOpening = false;
        scrollRect.DecelerationRate = 0;
        scrollRect.Enabled = false;
        base.CloseMenuTrue(bypassIsTransitionCheck, ShieldUntil(in_callback));
        OnClosing();
        IsTransitioning = false;
    }

    protected override void OnStart()
    {
        _scrollRectOriginalPos = scrollRectTransform.AnchoredPosition;
        _originalDecelerationRate = scrollRect.DecelerationRate;
    }

    protected virtual void OnOpening() => AcceptInput();

    protected virtual void OnClosing()
    {
    }

    protected void AcceptInput()
    {
        IsTransitioning = false;
        scrollRect.DecelerationRate = _originalDecelerationRate;
        scrollRect.Enabled = true;
    }

    private Action ShieldUntil(Action? movementEnded)
    {
        touchShield?.SetActive(true);
        return () =>
        {
            touchShield?.SetActive(false);
            movementEnded?.Invoke();
        };
    }
}
