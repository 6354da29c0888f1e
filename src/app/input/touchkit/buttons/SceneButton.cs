using CoreLib;

namespace Fossaro;

/// <summary>A button that loads a scene in place of the present ones. It raises no tap event.</summary>
public sealed class SceneButton : SimpleButton
{
    public string? TargetSceneName;

    public override void HandleTouchHit(TouchData tData)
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
            SceneLoader.Load(TargetSceneName);
        }
    }
}
