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
        LoadTarget();
    }

    private void LoadTarget()
    {
        if (string.IsNullOrEmpty(TargetSceneName))
        {
            Log.Error("Error: Missing target scene name.");
        }
        else if (!SceneLoader.CanLoad(TargetSceneName))
        {
            Log.Error($"Error: Target scene name does not exist: {TargetSceneName}");
        }
        else
        {
            Log.Info($"Loading next scene: {TargetSceneName}");
            SceneLoader.Load(TargetSceneName, isAdditive ? LoadMode.Additive : LoadMode.Single);
        }
    }
}
