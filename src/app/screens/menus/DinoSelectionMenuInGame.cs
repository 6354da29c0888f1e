namespace Fossaro;

/// <summary>A dinosaur menu that comes in from the left while its icons rise from below.</summary>
public sealed class DinoSelectionMenuInGame : ScrollingDinoMenu
{
    /// <summary>The seconds that the icons take to rise.</summary>
    public float dinoMenuOpenSpeed = 0.25f;

    protected override void OnStart()
    {
        base.OnStart();
        StartParked(-Vector2.UnitX);
        LowerIcons();
    }

    protected override void OnOpening()
    {
        Slide(scrollRectTransform, Axis.Vertical, _scrollRectOriginalPos.Y, dinoMenuOpenSpeed);
        AcceptInput();
    }

    protected override void OnClosing() => LowerIcons();

    private void LowerIcons() =>
        scrollRectTransform.AnchoredPosition = _scrollRectOriginalPos - new Vector2(0, _rectTransform.Height);
}
