/*
 * Slides a panel in from the left and swaps its contents between main, photo and gallery. Each
 * change is a chain of tweens: one slide ends, its callback switches the objects, and the next
 * slide starts. The main and photo contents travel with the panel itself, whereas the gallery has
 * a slide and a parked position of its own. OnStart has to record the resting positions before
 * anything moves, because all later targets are worked out from them.
 */
namespace Fossaro;

/// <summary>
/// A menu on the left with three contents, which it swaps while it is out of sight. Addressed as itself, it moves
/// without regard to the other menus.
/// </summary>
public sealed class FeaturesMenu : SlideInMenu
{
    private const float ButtonWidthsAway = 4;

    public UiImage closeImage = null!;
    public UiButton openButton = null!;
    public UiButton optionMenuButton = null!;
    public SceneObject MainFeaturesContent = null!;
    public SceneObject PhotoTakingContent = null!;
    public SceneObject GalleryContent = null!;
    public GalleryPopUpVersion gallery = null!;

    private Vector2 _startPosOpenButton;
    private Vector2 _startPosOptions;
    private Vector2 _startPosGallery;

    private UiRect _openButtonTransform => openButton.Owner.Rect;

    private UiRect _optionMenuTransform => optionMenuButton.Owner.Rect;

    private UiRect _galleryTransform => GalleryContent.Rect;

    /// <summary>
    /// One panel width left of rest: resting at 20 with a width of 300, it parks at -280.
    /// </summary>
    private float ParkedX => _startPos.X - _rectTransform.Width;

    private float ParkedGalleryX => _startPosGallery.X - _galleryTransform.Width;

    /// <summary>
    /// Hides the inherited method instead of overriding it, so a call through a SlideInMenu
    /// variable runs the base version.
    /// </summary>
    public new void OpenMenu()
    {
        MainFeaturesContent.SetActive(true);
        PhotoTakingContent.SetActive(false);
        // Disabled before they move, and enabled again only when CloseMenu has brought them back.
        EnableButtons(false);
        SlideButtons(ButtonWidthsAway, () => OpenOnlyMainMenu(null, enableCloseButton: true));
    }

    /// <summary>
    /// Undoes OpenMenu in reverse: the panel leaves first, then the buttons return.
    /// </summary>
    public new void CloseMenu() => CloseOnlyMainMenu(() => SlideButtons(widthsAway: 0, () => EnableButtons(true)));

    public void OpenPhotoMenu() => CloseOnlyMainMenu(() =>
    {
        LeaveMainContentFor(PhotoTakingContent);
        // The photo content gets no close button; ClosePhotoMenu is the way back to the main
        // content.
        OpenOnlyMainMenu(null, enableCloseButton: false);
    });

    public void ClosePhotoMenu() => CloseOnlyMainMenu(() => ReturnToMainContentFrom(PhotoTakingContent));

    public void OpenGalleryMenu()
    {
        gallery.LoadAllPhotos();
        CloseOnlyMainMenu(() =>
        {
            LeaveMainContentFor(GalleryContent);
            OpenGalleryMenuAnimation(null);
        });
    }

    public void CloseGalleryMenu()
    {
        gallery.HideMainPhoto();
        // The photos stay until the gallery is out of sight, and only then does the main panel
        // come in.
        CloseGalleryMenuAnimation(() =>
        {
            gallery.HideAllPhotos();
            ReturnToMainContentFrom(GalleryContent);
        });
    }

    protected override void OnStart()
    {
        closeButton.SetActive(false);
        MainFeaturesContent.SetActive(true);
        PhotoTakingContent.SetActive(false);
        GalleryContent.SetActive(false);

        // Sets the inherited rectangle and resting position itself, since base.OnStart is not
        // called here.
        _rectTransform = Owner.Rect;
        _startPos = _rectTransform.AnchoredPosition;
        _startPosOpenButton = _openButtonTransform.AnchoredPosition;
        _startPosOptions = _optionMenuTransform.AnchoredPosition;
        _startPosGallery = _galleryTransform.AnchoredPosition;
        // Comes after the resting positions are read, as both parked positions derive from them.
        _rectTransform.AnchoredPosition = _startPos with { X = ParkedX };
        _galleryTransform.AnchoredPosition = _startPosGallery with { X = ParkedGalleryX };
    }

    private void OpenOnlyMainMenu(Action? in_finishedCallback, bool enableCloseButton)
    {
        var slide = Slide(_rectTransform, Axis.Horizontal, _startPos.X, menuOpenSpeed);
        // The close button appears on arrival, so the panel cannot be closed with it while still
        // sliding in.
        if (enableCloseButton)
            slide.Then(() => closeButton.SetActive(true));
        slide.Then(in_finishedCallback);
    }

    private void CloseOnlyMainMenu(Action? in_finishedCallback)
    {
        closeButton.SetActive(false);
        Slide(_rectTransform, Axis.Horizontal, ParkedX, menuOpenSpeed).Then(in_finishedCallback);
    }

    private void OpenGalleryMenuAnimation(Action? in_finishedCallback)
    {
        closeButton.SetActive(false);
        Slide(_galleryTransform, Axis.Horizontal, _startPosGallery.X, menuOpenSpeed).Then(in_finishedCallback);
    }

    private void CloseGalleryMenuAnimation(Action? in_finishedCallback) =>
        Slide(_galleryTransform, Axis.Horizontal, ParkedGalleryX, menuOpenSpeed).Then(in_finishedCallback);

    private void LeaveMainContentFor(SceneObject content)
    {
        MainFeaturesContent.SetActive(false);
        content.SetActive(true);
        closeImage.Owner.SetActive(false);
        closeButton.SetActive(false);
        Log.Info("YE");
    }

    /// <summary>
    /// Expects the panel or gallery to have slid out already, since the contents change at once.
    /// </summary>
    private void ReturnToMainContentFrom(SceneObject content)
    {
        MainFeaturesContent.SetActive(true);
        content.SetActive(false);
        closeImage.Owner.SetActive(true);
        OpenOnlyMainMenu(null, enableCloseButton: true);
    }

    private void EnableButtons(bool enabled) => openButton.Enabled = optionMenuButton.Enabled = enabled;

    private void SlideButtons(float widthsAway, Action arrived)
    {
        // Measured from the resting position and not the present one, so repeated calls do not add
        // up. At rest at 50 and 40 wide, 4 widths lead to -110, and 0 widths lead back to 50.
        Tween SlideButton(UiRect button, Vector2 start) =>
            Slide(button, Axis.Horizontal, start.X - widthsAway * button.Width, smallIconsOpenSpeed);

        SlideButton(_openButtonTransform, _startPosOpenButton);
        // Both slides last equally long, so the callback hangs on one of them and runs once.
        SlideButton(_optionMenuTransform, _startPosOptions).Then(arrived);
    }
}
