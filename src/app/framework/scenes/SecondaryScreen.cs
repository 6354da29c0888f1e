namespace Fossaro;

/// <summary>Screens such as the options and the help, which lie on top and bypass the scene manager.</summary>
public static class SecondaryScreen
{
    /// <summary>
    /// Does nothing when the screen is open or on its way: a second copy would linger and block input.
    /// </summary>
    public static void Open(Scenes.Names scene)
    {
        string name = scene.ToString();
        if (!SceneLoader.IsLoaded(name) && !SceneLoader.IsLoading(name))
            SceneLoader.Load(name, LoadMode.Additive);
    }
}
