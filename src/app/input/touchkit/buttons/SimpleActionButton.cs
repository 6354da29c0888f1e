using CoreLib;

namespace Fossaro;

/// <summary>A button that runs an action when it is hit, and others whenever a finger lands or lifts.</summary>
public sealed class SimpleActionButton : SimpleButton
{
    public BaseActionHolder? actionToExecute;
    public BaseActionHolder? downAction;
    public BaseActionHolder? upAction;

    public override void HandleTouchHit(TouchData tData)
    {
        base.HandleTouchHit(tData);
        RunIfSet(actionToExecute);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        base.HandleTouchUp(tData);
        RunIfSet(upAction);
    }

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        RunIfSet(downAction);
    }
}
