using CoreLib;
using HM;

namespace Fossaro;

/// <summary>
/// Loads a screen through the scene manager and hands it some data. It never reports that it has finished: whatever
/// follows is up to the new screen.
/// </summary>
public abstract class SceneLoadingActionHolder : BaseActionHolder
{
    /// <summary>When not empty, it counts instead of <see cref="sceneEnum"/>.</summary>
    public string? sceneName;

    public Scenes.Names sceneEnum;
    public bool isOverlay;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        Load();
    }

    /// <summary>Loads the screen with the holder's own data.</summary>
    public abstract void Load();

    protected void LoadSceneWith(object? data)
    {
        string target = string.IsNullOrEmpty(sceneName) ? sceneEnum.ToString() : sceneName;
        var sceneConfig = new SceneConfig { Data = data, IsOverlay = isOverlay };
        Managers.Scene.LoadScene(target, SceneLoadConfig.Direct(), sceneConfig);
    }
}
