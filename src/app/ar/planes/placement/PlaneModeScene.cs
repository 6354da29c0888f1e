using CoreLib;

namespace Fossaro;

/// <summary>The screen of a plane mode, which loads the chosen dinosaur for its placement controller.</summary>
public abstract class PlaneModeScene : SceneViewController
{
    private bool _isLoading;

    protected abstract ARSharedController Controller { get; }

    /// <summary>Ignored while another dinosaur is loading.</summary>
    public void SelectDinosaur(Creatures.DinoNames dinoName, bool useScreenPos)
    {
        if (!_isLoading && dinoName != Creatures.DinoNames.NONE)
            StartRoutine(LoadDinosaur(dinoName, useScreenPos));
    }

    private IEnumerable<WaitFor> LoadDinosaur(Creatures.DinoNames dinoName, bool useScreenPos)
    {
        _isLoading = true;
        ResourceStore.ReleaseUnused();
        var load = Dinosaurs.GetDinoPrefabNameFromDinoName(dinoName) is { } modelName
            ? ResourceStore.LoadAsync<Template>(Dinosaurs.ResourceFolder + modelName)
            : Pending<Template>.Done(null!);
        while (!load.IsDone)
            yield return WaitFor.EndOfFrame;
        _isLoading = false;

        if (load.Result == null)
        {
            Log.Warning($"Could not find dinosaur with name: {dinoName}");
            yield break;
        }

        Controller.ChangeModel(load.Result, useScreenPos);
        if (!useScreenPos)
            yield break;

        // The finger that chose the dinosaur is still down, and takes hold of it.
        yield return WaitFor.EndOfFrame;
        Controller.arCoreKitControls.OnTouchStart();
    }
}
