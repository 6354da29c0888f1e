/*
 * Pans the secondary camera with a single finger. Drag runs in each frame without a marker, after
 * PinchZoom; a press that hits the dinosaur lets Pan move the camera, until OnUpdate sees the
 * pointer released and calls EndDrag. The steps share prevTouch, the pixel from which the next
 * movement is measured.
 */
namespace Fossaro;

// Dragging the floating dinosaur, which in truth moves the secondary camera the other way.
public sealed partial class DinoCameraControls
{
    private const float RayLength = 10000;
    private const float WidestPan = 0.79999995f;

    private static readonly Vector2 LeastPan = new(-WidestPan, -0.25f);
    private static readonly Vector2 MostPan = new(WidestPan, 0.5f);

    private Vector2 prevTouch;
    private bool _tappingDown;
    private bool _isTouchingDinosaur;
    private int _fingerID;

    private DinoOutlineController? Outline => Spawn?.GetInChildren<DinoOutlineController>();

    private void Drag(Camera camera, SceneObject spawn)
    {
        if (Input.Touches is not [var touch])
            return;

        // After a pinch, prevTouch is out of date. Starting afresh from the finger that remains
        // keeps the camera from jumping.
        if (_isZooming)
            (prevTouch, _isZooming) = (touch.Position, false);
        if (Input.PointerWentDown && UiEventSystem.Current?.IsPointerOverInterface(_fingerID) != true)
            BeginDrag(camera, touch.Position);
        if (_tappingDown && _isTouchingDinosaur)
            Pan(camera, spawn.Transform.LocalPosition.Z - camera.Transform.LocalPosition.Z);
    }

    private void BeginDrag(Camera camera, Vector2 pixel)
    {
        prevTouch = pixel;
        _tappingDown = true;
        // All hits are searched, so a collider in front of the dinosaur doesn't block the drag.
        _isTouchingDinosaur = Physics.RaycastAll(camera.RayThrough(pixel), LayerMask.Everything, RayLength)
            .Exists(hit => hit.Collider.Owner.Get<DinoTapActionButton>() != null);
        if (_isTouchingDinosaur)
            Outline?.ShowObject();
    }

    private void EndDrag()
    {
        _tappingDown = false;
        Outline?.HideObject();
    }

    private void Pan(Camera camera, float depth)
    {
        // Along the camera's own axes, so that the dinosaur keeps to the finger however the device is held.
        var view = camera.Transform;
        Vector2 Across(Vector2 pixel) => view.InverseTransformPoint(camera.ScreenToWorld(pixel.WithZ(depth))).XY();

        // If the finger moves 0.1 units right at the dinosaur's depth, the camera moves 0.1 left.
        var panned = view.LocalPosition.XY() - (Across(Input.PointerPosition) - Across(prevTouch));
        view.LocalPosition = Vector2.Clamp(panned, LeastPan, MostPan).WithZ(view.LocalPosition.Z);
        // This advances even when the clamp holds the camera, so a finger that turns back moves it
        // at once.
        prevTouch = Input.PointerPosition;
    }
}
