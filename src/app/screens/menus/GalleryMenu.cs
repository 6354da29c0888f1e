using Hollowmere;

namespace Fossaro;

/// <summary>The menu on the right that holds the gallery. Its photos are in memory only while it is open.</summary>
public sealed class GalleryMenu : SlideInMenu
{
    public UiImage? closeImage;
    public SceneObject GalleryContent = null!;
    public OptionsMenuPopIn? optionMenu;
    public GalleryPopUpVersion gallery = null!;

    public override void OpenMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (IsTransitioning)
            return;

        gallery.LoadAllPhotos();
        optionMenu?.CloseMenu();
        GalleryContent.SetActive(true);
        closeImage?.Owner.SetActive(true);
        closeButton.SetActive(true);
        base.OpenMenuTrue(bypassIsTransitionCheck: true, in_callback);
    }

    public override void CloseMenuTrue(bool bypassIsTransitionCheck, Action? in_callback)
    {
        if (!_isOpen || IsTransitioning)
            return;

        gallery.HideMainPhoto();

        // A tile that is tapped as it slides away would open a page that vanishes under the user's finger.
        GalleryContent.GetAllInChildren<UiButton>().ForEach(tile => tile.Interactable = false);
        base.CloseMenuTrue(bypassIsTransitionCheck: false, PutPhotosAway + in_callback);
    }

    /// <summary>Over a full-size photo, a swipe turns the page instead.</summary>
    public override void OnDrag(MultiPlatformInputManager.DragDetails in_dragDetails)
    {
        if (!gallery.IsDisplayingPhotos)
            base.OnDrag(in_dragDetails);
    }

    protected override void OnStart()
    {
        GalleryContent.SetActive(true);
        StartParked(Vector2.UnitX);
    }

    private void PutPhotosAway()
    {
        gallery.HideAllPhotos();
        GalleryContent.SetActive(false);
        closeImage?.Owner.SetActive(true);
    }
}
