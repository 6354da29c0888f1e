/*
 * Slides the weather panel in from the left after sending the options away, and shows the close
 * image both before it opens and after it has closed.
 */
namespace Fossaro;

/// <summary>The menu of weathers and terrains, on the left.</summary>
public sealed class WeatherSelectionMenu : SlideInMenu
{
    public UiImage? closeImage;
    public OptionsMenuPopIn? optionMenu;

    public override void OpenMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (IsTransitioning)
            return;

        // Closing the options can raise the shared flag, so the check comes before it and the
        // opening below bypasses it.
        optionMenu?.CloseMenu();
        ShowCloseImage();
        closeButton.SetActive(true);
        base.OpenMenuTrue(bypassIsTransitionCheck: true, in_callback);
    }

    public override void CloseMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (!_isOpen || IsTransitioning)
            return;

        base.CloseMenuTrue(bypassIsTransitionCheck: false, ShowCloseImage + in_callback);
    }

    protected override void OnStart() => StartParked(-Vector2.UnitX);

    private void ShowCloseImage() => closeImage?.Owner.SetActive(true);
}
