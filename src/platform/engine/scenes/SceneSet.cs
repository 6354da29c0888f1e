/*
 * Carries out queued scene loads and unloads when Advance is called at the start of a frame. A
 * single load tears down the old scenes before it builds the new one, while an additive load only
 * joins the list. All keeps Kept at its end and a scene before it, so that there is a scene to
 * make active.
 */
namespace Fossaro.Engine;

/// <summary>The loaded scenes of a run, and the loads and unloads that are waiting.</summary>
internal sealed class SceneSet
{
    /// <summary>
    /// A destroyed component may create an object as it goes, and that one another; but not for ever.
    /// </summary>
    private const int MostTeardownRounds = 8;

    public SceneSet()
    {
        Active = new Scene("", 0);
        All = [Active, Kept];
    }

    public event Action<Scene>? ActiveSceneChanged;

    /// <summary>Holds the objects that are kept across loads.</summary>
    public Scene Kept { get; } = new("Kept", 0);

    /// <summary>In order of loading, with <see cref="Kept"/> last.</summary>
    public List<Scene> All { get; }

    public Scene Active { get; private set; }

    public List<SceneOperation> Operations { get; } = [];

    public void Advance()
    {
        if (Operations.Count == 0)
            return;

        // Works on a copy, because finished operations leave the list and callbacks may queue new
        // ones, which wait for the next Advance.
        foreach (var operation in Operations.ToList())
        {
            operation.Progress = SceneOperation.ReadyProgress;
            // A held operation stays queued while those behind it go ahead.
            if (!operation.AllowActivation)
                continue;

            // Guard catches a failure, so the operation still leaves the queue and finishes; a
            // load that threw has no Scene.
            Run.Current.Guard(CarryOut, operation);
            Operations.Remove(operation);
            operation.Finish();
        }
    }

    public void DestroyEverything()
    {
        TearDown([.. SceneLoader.LoadedScenes]);
        TearDown([Kept]);
    }

    private static void TearDown(List<Scene> scenes)
    {
        // The query reads the roots afresh in each round, so round two reaches objects that
        // callbacks created in round one.
        for (int round = 0; round < MostTeardownRounds; round++)
            Demolition.Destroy(scenes.SelectMany(scene => scene.Roots));
    }

    private void CarryOut(SceneOperation operation)
    {
        if (operation.Mode is { } mode)
            operation.Scene = Load(operation.SceneName, mode);
        else
            Unload(operation.Scene!);
    }

    private Scene Load(string name, LoadMode mode)
    {
        var scene = new Scene(name, Run.Current.Clock.Time);
        if (mode == LoadMode.Single)
        {
            TearDown([.. SceneLoader.LoadedScenes]);
            All.RemoveAll(old => old != Kept);
            Ambient.Reset();
        }

        // Inserting before the last place turns [A, Kept] into [A, B, Kept].
        All.Insert(All.Count - 1, scene);
        if (mode == LoadMode.Single)
            Activate(scene);
        Populate(scene);
        Log.Info($"Loaded the scene {name}.");
        return scene;
    }

    private static void Populate(Scene scene)
    {
        List<Component> components = [];
        foreach (var root in Run.Current.Catalogue.BuildScene(scene.Name))
        {
            root.JoinAsRoot(scene);
            root.UpdateFlags(components);
        }

        // Waits until every root has joined, so that callbacks run here find the scene's roots in
        // place.
        components.ForEach(component => component.Reconcile());
        Run.Current.Components.StartPending();
    }

    private void Unload(Scene scene)
    {
        // A single load earlier in the queue may have removed the scene already.
        if (!All.Contains(scene))
            return;

        TearDown([scene]);
        All.Remove(scene);
        Log.Info($"Unloaded the scene {scene.Name}.");
        // Only Kept is left, so a nameless scene takes the first place, and Activate never gets
        // Kept.
        if (All.Count == 1)
            All.Insert(0, new Scene("", Run.Current.Clock.Time));
        if (scene == Active)
            Activate(All[0]);
    }

    private void Activate(Scene scene)
    {
        Active = scene;
        if (ActiveSceneChanged != null)
            Run.Current.Guard(ActiveSceneChanged, scene);
    }
}
