/*
 * A touch reaches its touchable through Assign, whether from a touch-down or a transfer, and from
 * then on the manager listens for that touchable to forfeit it. A forfeit empties the slot and
 * gives the finger to the input manager's TransferTouch along with the recipient.
 * HandleTouchTransfer is the receiving side: it puts a finger on a given touchable without
 * picking.
 */
using CoreLib;

namespace Fossaro;

// Giving a touch to a touchable, and passing it on when that one gives it up.
public sealed partial class ObjectTouchManager
{
    public override bool HandleTouchTransfer(TouchData? screenTouch, TouchableComponent? touchable)
    {
        if (screenTouch == null)
            return false;
        // Without a living recipient the finger counts as a new touch-down, so whatever lies under
        // it gets the touch.
        if (!touchable.Exists())
            return HandleTouchDown(screenTouch);
        if (!TouchableLayers.Contains(touchable.Owner.Layer) || !IsWithinMaximum(screenTouch))
            return false;

        Assign(new TouchData(screenTouch.TouchId, PointOn(touchable, screenTouch.CurLocation)), touchable);
        return true;
    }

    /// <summary>Listens to every touchable that holds one of this manager's touches. A negative id means all.</summary>
    public void HandleTouchForfeit(TouchableComponent touchObj, TouchableComponent? recipient, int touchId)
    {
        if (touchId < 0)
        {
            PassOnAll(touchObj, recipient);
            return;
        }

        if (_slots[touchId].Touchable != touchObj)
        {
            Log.Warning(
                $"Handling Touch Forfeit, but Touch ID '{touchId}' is not associated with object '{touchObj.Owner}'");
        }

        // Emptied before the transfer, which may fill this same slot again through Assign.
        _slots[touchId].Touchable = null;
        StopListeningIfLetGo(touchObj);
        InputManager.TransferTouch(touchId, recipient);
    }

    private void PassOnAll(TouchableComponent touchObj, TouchableComponent? recipient)
    {
        // Removed before the loop, since a transfer may subscribe again through Assign.
        touchObj.RemoveTouchForfeitHandler(HandleTouchForfeit);
        for (int id = 0; id < _slots.Length; id++)
        {
            if (_slots[id].Touchable != touchObj)
                continue;

            _slots[id].Touchable = null;
            InputManager.TransferTouch(id, recipient);
        }
    }

    private void Assign(TouchData worldTouch, TouchableComponent? touchable)
    {
        var slot = _slots[worldTouch.TouchId];
        (slot.WorldTouch, slot.Touchable) = (worldTouch, touchable);
        // Asked before HandleTouchDown and only at zero touches, so a second finger does not
        // subscribe again.
        if (touchable?.NumTouches == 0)
            touchable.AddTouchForfeitHandler(HandleTouchForfeit);
        touchable?.HandleTouchDown(worldTouch);
    }

    private void StopListeningIfLetGo(TouchableComponent touchable)
    {
        if (touchable.NumTouches == 0)
            touchable.RemoveTouchForfeitHandler(HandleTouchForfeit);
    }

    /// <summary>Where a finger meets the touchable or, when it misses, passes it.</summary>
    private Vector3 PointOn(TouchableComponent touchable, Vector3 pixel)
    {
        var camera = TouchViewCamera;
        var ray = camera.RayThrough(pixel.XY());
        if (touchable.Owner.Get<Collider>() is { } collider && Physics.Raycast(ray, collider) is { } hit)
            return hit.Point;

        Log.Info("ELSE!");
        // With the camera at z -10 and the touchable at z 5, the depth is 15.
        return camera.ScreenToWorld(pixel with { Z = touchable.Transform.Position.Z - camera.Transform.Position.Z });
    }
}
