using CoreLib;

namespace Fossaro;

/// <summary>A mesh button that runs an action when it is hit.</summary>
public sealed class SimpleMeshActionButton : SimpleMeshButton
{
    public BaseActionHolder? actionToRun;

    public override void HandleTouchHit(TouchData tData)
    {
        base.HandleTouchHit(tData);
        RunIfSet(actionToRun);
    }
}
