/*
 * Switches the scene to another dinosaur and spreads the news. SelectDinosaur records the choice
 * and restarts its timer, then PrepareDinosaur hands it to the UI, actions, marker switcher and
 * plane sub-scene. OnDinosaurComplete serves the model itself, giving it to the helpers found in
 * the scene.
 */
using static Fossaro.Creatures;

namespace Fossaro;

// Which dinosaur is on show.
public partial class DinoARScene
{
    /// <summary>The name of a <see cref="DinoNames"/> value; empty until the first selection.</summary>
    public string currentDinosaurName = "";

    private bool _helpShown;

    /// <summary>The viewing mode has put another model on show.</summary>
    public static void OnDinosaurComplete(SceneObject dinosaur)
    {
        Find.First<DinoActionManager>()?.PlacedDinosaur = dinosaur;
        Find.First<WeatherAndLighting>()?.OnDinosaurChange(dinosaur);
        Find.First<DinoTerrain>()?.OnDinosaurChange(dinosaur);
    }

    public virtual void SelectDinosaur(DinoNames dinoName, bool useScreenPos)
    {
        // Comes before the name and timer are overwritten, so both still describe the previous
        // selection; on the first call the name is empty.
        SendDinosaurAnalytics();
        if (dinoName != DinoNames.NONE && !_helpShown)
        {
            _helpShown = true;
            ShowHelpScreen();
        }

        currentDinosaurName = dinoName.ToString();
        _dinosaurTimer = 0;
        PrepareDinosaur(dinoName, useScreenPos);
        if (IsMarkerMode)
            dinoCameraControls?.ResetCamera();
    }

    protected virtual void PrepareDinosaur(DinoNames dinoName, bool useScreenPos)
    {
        Log.Info($"DinoNamE: {dinoName}");
        dinoUI?.SelectDinosaur(dinoName);
        dinoActionManager?.SetupActions(dinoName);
        imageTargetSwitcher?.ChangeDinosaur(dinoName);
        PlaneScene?.SelectDinosaur(dinoName, useScreenPos);
        dinoCameraControls?.PrepareDinoPivotPoint();
    }
}
