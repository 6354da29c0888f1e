using CoreLib;

namespace Fossaro;

/// <summary>A button that loads a scene in place of the present ones. It raises no tap event.</summary>
public sealed class SceneButton : SimpleButton
{
    public string? TargetSceneName;

    public override void HandleTouchHit(TouchData tData) =>
        LoadSceneAction.LoadIfKnown(TargetSceneName, LoadMode.Single);
}
