namespace Fossaro;

/// <summary>A menu with a scroll view of dinosaurs, which is kept still while the menu is away.</summary>
public abstract class ScrollingDinoMenu : SlideInMenu
{
    public UiRect scrollRectTransform = null!;
    public ScrollView scrollRect = null!;
    public OptionsMenuPopIn? optionMenu;

    /// <summary>
    /// Covers the screen while the menu slides. The second half of a double tap would otherwise choose a passing icon.
    /// </summary>
    public SceneObject? touchShield;

    protected Vector2 _scrollRectOriginalPos;

    private float _originalDecelerationRate;
    private bool _isOpenOrOpening;

    public override void OpenMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (MustWait(bypassIsTransitionCheck))
            return;

        _isOpenOrOpening = true;
        base.OpenMenuTrue(bypassIsTransitionCheck, ShieldUntil(OnOpened + in_callback));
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
    }

    protected override void OnStart()
    {
        _scrollRectOriginalPos = scrollRectTransform.AnchoredPosition;
        _originalDecelerationRate = scrollRect.DecelerationRate;
    }

    /// <summary>The dinosaurs can be used at once, even while the options are still leaving.</summary>
    protected virtual void OnOpened()
    {
        optionMenu?.CloseMenu();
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
