/*
 * Passes a press on to the scene as the choice of this icon's dinosaur and then closes the menu,
 * skipping either one if it was neither set nor found at creation.
 */
namespace Fossaro;

/// <summary>One dinosaur of the dinosaur menu.</summary>
public class DinoIconButton : Component
{
    public Creatures.DinoNames dinoName;
    public DinoARScene? sceneMaster;
    public UiImage? myImage;
    public UiImage? myImageCheckmark;
    public DinoSelectionMenuInGameToys? _dinoSelectionMenu;

    public UiImage? MyImage => myImage;

    public virtual void PressButton()
    {
        sceneMaster?.SelectDinosaur(dinoName, useScreenPos: false);
        _dinoSelectionMenu?.CloseMenu();
    }

    public void ShowCheckmark(bool isChosen) => myImageCheckmark?.Owner.SetActive(isChosen);

    protected override void OnCreated()
    {
        // Logged before the search below, so an unset scene master is reported even when one is
        // then found.
        Log.ErrorIfMissing(sceneMaster, "Scene Master was not set");
        Log.ErrorIfMissing(myImage, "Image is not set");
        sceneMaster ??= Find.First<DinoARScene>();
        _dinoSelectionMenu ??= Find.First<DinoSelectionMenuInGameToys>();
    }
}
