namespace Fossaro;

/// <summary>
/// Re-targets a <see cref="LoadSceneDinosaur"/> that runs after it. Only the plain <see cref="ExecuteAction()"/> does
/// so: it belongs in a composite, not in a sequence that waits for it.
/// </summary>
public sealed class DinoSceneLoaderModifier : CoroutineActionHolder
{
    public Creatures.DinoNames dinoName;
    public Scenes.Names sceneName;
    public LoadSceneDinosaur? loadSceneDino;

    private const string MissingLoader = "Load Scene Dinosaur was not set";

    public override void ExecuteAction()
    {
        Log.ErrorIfMissing(loadSceneDino, MissingLoader);
        loadSceneDino?.SetData(dinoName);
        loadSceneDino?.SetScene(sceneName);
        base.ExecuteAction();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!loadSceneDino.Exists())
            Log.Info(MissingLoader);
    }
}
