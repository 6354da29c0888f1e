namespace Fossaro;

/// <summary>
/// Loads a scene past the scene manager, so its screen gets no configuration. The successor runs first.
/// </summary>
public sealed class LoadSceneAction : BaseActionHolder
{
    public string? TargetSceneName;
    public bool isAdditive;

    /// <summary>Either way the scene is there in the next frame, before anything else is drawn.</summary>
    public bool isAsync;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        Finish();
        LoadIfKnown(TargetSceneName, isAdditive ? LoadMode.Additive : LoadMode.Single);
    }

    /// <summary>A missing or unknown name is logged, and nothing is loaded.</summary>
    internal static void LoadIfKnown(string? sceneName, LoadMode mode)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Error("Error: Missing target scene name.");
        }
        else if (!SceneLoader.CanLoad(sceneName))
        {
            Log.Error($"Error: Target scene name does not exist: {sceneName}");
        }
        else
        {
            Log.Info($"Loading next scene: {sceneName}");
            SceneLoader.Load(sceneName, mode);
        }
    }
}
