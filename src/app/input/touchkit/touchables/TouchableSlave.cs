using CoreLib;

namespace Fossaro;

/// <summary>Passes its touches on to the touchable of its parent, which so can be touched in several places.</summary>
public sealed class TouchableSlave : TouchableComponent
{
    private TouchableComponent? ParentTouchable => Transform.Parent?.Owner.Get<TouchableComponent>();

    public override void HandleTouchDown(TouchData tData)
    {
        base.HandleTouchDown(tData);
        ParentTouchable?.HandleTouchDown(tData);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        base.HandleTouchUp(tData);
        ParentTouchable?.HandleTouchUp(tData);
    }

    public override void HandleTouchesUpdated(ITouchDataProvider touchDataProvider) =>
        ParentTouchable?.HandleTouchesUpdated(touchDataProvider);

    public override void HandleTouchOut(TouchData tData) => ParentTouchable?.HandleTouchOut(tData);

    public override void HandleTouchReturned(TouchData tData) => ParentTouchable?.HandleTouchReturned(tData);
}
