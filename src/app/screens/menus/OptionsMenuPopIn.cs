/*
 * Slides the options in from the right and opens credits, markers, help and languages as secondary
 * screens. From its start until it is destroyed it listens for the AR availability result, which
 * decides whether the object that offers markers is shown.
 */
namespace Fossaro;

/// <summary>The options of the AR view, on the right.</summary>
public sealed class OptionsMenuPopIn : SlideInMenu
{
    public DinoSelectionMenuInGameToys? dinoMenu;
    public SceneObject? androidStuff;
    public SceneObject? iosStuff;

    /// <summary>Offers markers, on a device that cannot track planes.</summary>
    public SceneObject? vuforiaAndroidObject;

    private ARCoreUtilsExtra? _availability;

    public override void OpenMenu()
    {
        // Must come before the dinosaur menu is closed, since that closing can itself raise the
        // shared flag; the bypass below lets the opening go ahead regardless.
        if (IsTransitioning)
            return;

        dinoMenu?.CloseMenu();
        OpenMenuTrue(bypassIsTransitionCheck: true, in_callback: null);
    }

    public override void CloseMenu()
    {
        // Other menus call this without checking first. Sliding a parked panel out would play the
        // sound and hold the shared flag for nothing.
        if (_isOpen)
            base.CloseMenu();
    }

    public void ShowCredits() => SecondaryScreen.Open(Scenes.Names.Credits);

    public void PrintVuforiaMarkers() => SecondaryScreen.Open(Scenes.Names.GetMarkers);

    public void ShowHelp() => SecondaryScreen.Open(Scenes.Names.HelpScreen);

    public void ShowLanguages() => SecondaryScreen.Open(Scenes.Names.LanguagesScreen);

    public void OnApkAvailabilityComplete()
    {
        bool needsMarkers = ARCoreUtils.Instance.arSDKState == ARSupportedType.NOT_SUPPORTED;
        Log.Info(needsMarkers ? "NOT SUPPOEDUU" : "VERY SUPPOSEDU");
        vuforiaAndroidObject?.SetActive(needsMarkers);
    }

    protected override void OnStart()
    {
        StartParked(Vector2.UnitX);
        androidStuff?.SetActive(true);
        iosStuff?.SetActive(false);
        _availability = ARCoreUtilsExtra.Instance;
        _availability.RegisterApkAvaibilityStatusCompleteListener(OnApkAvailabilityComplete);
        OnApkAvailabilityComplete();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _availability?.UnregisterApkAvaibilityStatusCompleteListener(OnApkAvailabilityComplete);
    }
}
