using CoreLib;

namespace Fossaro;

/// <summary>A button that presses and hits another after itself. The other one is never told of the lift.</summary>
public sealed class ActionChainButton : SimpleButton
{
    public SimpleButton? nextButton;
    public BaseActionHolder? actionToExecute;
    public BaseActionHolder? downAction;

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        RunIfSet(downAction);
        if (nextButton.Exists())
            nextButton.HandleTouchDown(tData);
    }

    public override void HandleTouchHit(TouchData tData)
    {
        base.HandleTouchHit(tData);
        RunIfSet(actionToExecute);
        if (nextButton.Exists())
            nextButton.HandleTouchHit(tData);
    }
}
