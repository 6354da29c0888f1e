using CoreLib;

namespace Fossaro;

/// <summary>Routes each finger to the touchable on which it lands, as a touch in world space, until it lifts.</summary>
public sealed partial class ObjectTouchManager : InputHandlerComponent, ITouchDataProvider
{
    public Camera? touchViewCamera;

    /// <summary>Only what the camera draws can be touched.</summary>
    public bool ConsiderOnlyCameraObjects;

    /// <summary>Colliders without a touchable let touches through.</summary>
    public bool ConsiderOnlyTouchables;

    /// <summary>A touch-down on a touchable reaches no handler of lower priority.</summary>
    public bool ConsumeTouches;

    private const float RayLength = 1000;

    [NotCloned]
    private readonly TouchSlot[] _slots = [.. Enumerable.Range(0, MAX_WORLD_TOUCHES).Select(_ => new TouchSlot())];

    public Camera TouchViewCamera => touchViewCamera.Exists() ? touchViewCamera : Camera.Main ?? CreateCamera();

    public override float GetPriority() => TouchViewCamera.Order;

    public TouchData? GetTouchDataById(int id) => id is >= 0 and < MAX_WORLD_TOUCHES
        ? _slots[id].WorldTouch
        : throw new ArgumentException("ID is outside of valid range", nameof(id));

    public override bool HandleTouchDown(TouchData tData)
    {
        if (!IsWithinMaximum(tData))
            return false;

        var (touchable, worldPoint) = Pick(tData.CurLocation);
        Assign(new TouchData(tData.TouchId, worldPoint), touchable);
        ShowMarker(_slots[tData.TouchId], worldPoint);
        return touchable != null && ConsumeTouches;
    }

    /// <summary>All touches move first, so that a touchable with two fingers sees both where they are now.</summary>
    public override void HandleTouchesUpdated()
    {
        foreach (var slot in _slots)
        {
            if (slot.WorldTouch is { } worldTouch && InputManager.GetTouchData(worldTouch.TouchId) is { } screenTouch)
                Follow(slot, worldTouch, screenTouch.CurLocation);
        }

        foreach (var slot in _slots)
            slot.Touchable?.HandleTouchesUpdated(this);
    }

    public override void HandleTouchUp(TouchData tData)
    {
        if (!IsWithinMaximum(tData))
            return;

        var slot = _slots[tData.TouchId];
        if (slot is { Touchable: { } touchable, WorldTouch: { } worldTouch })
        {
            worldTouch.UpdateCurrentLocation(AtDepthOf(touchable, tData.CurLocation));
            touchable.HandleTouchUp(worldTouch);
            StopListeningIfLetGo(touchable);
        }

        slot.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var slot in _slots)
        {
            slot.Touchable?.RemoveTouchForfeitHandler(HandleTouchForfeit);
            slot.Clear();
        }
    }

    private static Camera CreateCamera()
    {
        Log.Warning("Could not find camera in scene to set TouchViewCamera to. Creating a new camera.");
        var camera = SceneUtil.CreateGameObjectAtTransform<Camera>("MainCamera", parent: null);
        camera.Owner.Tag = Camera.MainTag;
        return camera;
    }

    private void Follow(TouchSlot slot, TouchData worldTouch, Vector3 pixel)
    {
        if (slot.Touchable is { } touchable && touchable.Owner.GetInChildren<Collider>() is { } collider)
        {
            worldTouch.UpdateCurrentLocation(AtDepthOf(touchable, pixel));
            bool wasOnObject = slot.IsOnObject;
            slot.IsOnObject = Physics.Raycast(TouchViewCamera.RayThrough(pixel.XY()), collider, RayLength) != null;
            if (wasOnObject && !slot.IsOnObject)
                touchable.HandleTouchOut(worldTouch);
            else if (!wasOnObject && slot.IsOnObject)
                touchable.HandleTouchReturned(worldTouch);
        }
        else
        {
            worldTouch.UpdateCurrentLocation(TouchViewCamera.ScreenToWorld(pixel));
        }

        slot.Marker?.Transform.Position = MarkerPosition(worldTouch.CurLocation);
    }

    /// <summary>The world point under a pixel that is as far into the picture as the touchable.</summary>
    private Vector3 AtDepthOf(TouchableComponent touchable, Vector3 pixel) =>
        TouchViewCamera.ScreenToWorld(pixel with { Z = TouchViewCamera.WorldToScreen(touchable.Transform.Position).Z });
}
