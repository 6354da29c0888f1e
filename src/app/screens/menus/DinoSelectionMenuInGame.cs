namespace Fossaro;

/// <summary>A dinosaur menu that comes in from the left, after which its icons rise from below.</summary>
public sealed class DinoSelectionMenuInGame : ScrollingDinoMenu
{
    /// <summary>The seconds that the icons take to rise.</summary>
    public float dinoMenuOpenSpeed = 0.25f;

    public override void CloseMenuTrue(bool bypassIsTransitionCheck, Action? in_callback) =>
        base.CloseMenuTrue(bypassIsTransitionCheck, LowerIcons + in_callback);

    protected override void OnStart()
    {
        base.OnStart();
        StartParked(-Vector2.UnitX);
        LowerIcons();
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        Slide(scrollRectTransform, Axis.Vertical, _scrollRectOriginalPos.Y, dinoMenuOpenSpeed);
    }

    private void LowerIcons() =>
        scrollRectTransform.AnchoredPosition = _scrollRectOriginalPos - new Vector2(0, _rectTransform.Height);
}
