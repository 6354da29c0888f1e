using Hollowmere;

namespace Fossaro;

/// <summary>The label of the mode switch, which says where the switch leads.</summary>
public sealed class LoadDVDScannerScene : Component
{
    /// <summary>Shown instead on a device without planes, where the switch leads to and from the DVD case.</summary>
    public SceneObject? toDvdLabel, fromDvdLabel;

    private UiText? myText;

    protected override void OnStart()
    {
        if (DinoARScene.IsMarkerMode && !DinoARScene.qualifiedForAR)
        {
            Owner.SetActive(false);
            (DinoARScene.IsDVDOnly ? fromDvdLabel : toDvdLabel)?.SetActive(true);
        }

        string id = DinoARScene.IsMarkerMode ? "Return_To_Ar" : "Scan_Dino_Markers";
        myText = Owner.Get<UiText>();
        myText?.Text = StringLocalizer.GetString(id);
        Owner.Get<LocalizeTextInstance>()?.localizationID = id;
    }
}
