namespace Fossaro;

// Finding what lies under a point of the screen, among solid and flat colliders.
public sealed partial class ObjectTouchManager
{
    private LayerMask TouchableLayers => ConsiderOnlyCameraObjects ? TouchViewCamera.CullingMask : LayerMask.Everything;

    private static bool IsOnTouchable(Component collider) => collider.Owner.Get<TouchableComponent>() != null;

    /// <summary>
    /// Of a solid and a flat object the nearer one is touched, and the solid one when they are level.
    /// </summary>
    private (TouchableComponent? Touchable, Vector3 WorldPoint) Pick(Vector3 pixel)
    {
        var onScreen = TouchViewCamera.ScreenToWorld(pixel);
        var flat = FlatColliderAt(onScreen.XY());
        if (SolidHitAt(pixel.XY()) is { } hit && (flat == null || DistanceTo(hit.Collider) <= DistanceTo(flat)))
            return hit.Collider.Owner.Get<TouchableComponent>() is { } solid ? (solid, hit.Point) : (null, onScreen);

        // A flat object's touch goes on being measured at the screen, so it starts there too.
        return (flat?.Owner.Get<TouchableComponent>(), onScreen);
    }

    private RayHit? SolidHitAt(Vector2 pixel)
    {
        var ray = TouchViewCamera.RayThrough(pixel);
        ShowRay(ray);

        float reach = ConsiderOnlyCameraObjects ? TouchViewCamera.Far : float.PositiveInfinity;
        if (!ConsiderOnlyTouchables)
            return Physics.Raycast(ray, TouchableLayers, reach);

        foreach (var hit in Physics.RaycastAll(ray, TouchableLayers, reach))
        {
            if (IsOnTouchable(hit.Collider))
                return hit;
        }

        return null;
    }

    private FlatCollider? FlatColliderAt(Vector2 worldPoint) =>
        Physics.OverlapPoint(worldPoint, TouchableLayers)
            .Where(collider => !ConsiderOnlyTouchables || IsOnTouchable(collider))
            .MinBy(DistanceTo);

    private float DistanceTo(Component collider) =>
        Vector3.Distance(TouchViewCamera.Transform.Position, collider.Transform.Position);
}
