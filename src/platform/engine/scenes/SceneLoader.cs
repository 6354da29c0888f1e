namespace Fossaro.Engine;

/// <summary>
/// Loads and unloads scenes by name. Requests are carried out in order at the start of the next frame.
/// </summary>
public static class SceneLoader
{
    /// <summary>Raised with the new scene before it is built, also when it has the name of the old one.</summary>
    public static event Action<Scene>? ActiveSceneChanged
    {
        add => Scenes.ActiveSceneChanged += value;
        remove => Scenes.ActiveSceneChanged -= value;
    }

    /// <summary>The scene of the last single load. New root objects go into it.</summary>
    public static Scene ActiveScene => Scenes.Active;

    public static IEnumerable<Scene> LoadedScenes => Scenes.All.Where(scene => scene != Scenes.Kept);

    private static SceneSet Scenes => Run.Current.Scenes;

    public static bool CanLoad(string? name) => name != null && Run.Current.Catalogue.HasScene(name);

    public static bool IsLoaded(string name) => LoadedScenes.Any(scene => scene.Name == name);

    public static bool IsLoading(string name) =>
        Scenes.Operations.Exists(load => load.Mode != null && load.SceneName == name);

    /// <summary>An unknown name is logged, and its load is done at once without a scene.</summary>
    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneOperation(name, mode);
        if (CanLoad(name))
        {
            Scenes.Operations.Add(load);
        }
        else
        {
            Log.Error($"There is no scene named '{name}'.");
            load.Finish();
        }

        return load;
    }

    /// <summary>Unloads the oldest scene of that name that is loaded now and not already on its way out.</summary>
    public static SceneOperation Unload(string name) =>
        Unload(LoadedScenes.FirstOrDefault(scene => scene.Name == name && !scene.IsUnloading));

    public static SceneOperation Unload(Scene? scene)
    {
        var unload = new SceneOperation(scene?.Name ?? "", mode: null) { Scene = scene };
        if (scene == null)
        {
            unload.Finish();
        }
        else
        {
            scene.IsUnloading = true;
            Scenes.Operations.Add(unload);
        }

        return unload;
    }
}
