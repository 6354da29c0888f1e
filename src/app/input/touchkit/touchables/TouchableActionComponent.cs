/*
 * Adds four optional actions to a touchable. Down and up call the base first, so the touch is
 * counted and the listeners are told before the action runs. An action left unset is skipped by
 * RunIfSet.
 */
using CoreLib;

namespace Fossaro;

/// <summary>Runs an action for each thing that a finger does to the object.</summary>
public sealed class TouchableActionComponent : TouchableComponent
{
    public BaseActionHolder? downAction;
    public BaseActionHolder? upAction;
    public BaseActionHolder? touchOutAction;
    public BaseActionHolder? touchReturnedAction;

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        RunIfSet(downAction);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        base.HandleTouchUp(tData);
        RunIfSet(upAction);
    }

    public override void HandleTouchOut(TouchData tData) => RunIfSet(touchOutAction);

    public override void HandleTouchReturned(TouchData tData) => RunIfSet(touchReturnedAction);
}
