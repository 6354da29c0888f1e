namespace Fossaro.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Casts rays at the enabled colliders.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Live<Collider>.All)
            nearest = Hit(collider, ray, layers, nearest?.Distance ?? maxDistance) ?? nearest;
        return nearest;
    }

    /// <summary>The hit on one collider, whatever lies in front of it.</summary>
    public static RayHit? Raycast(Ray ray, Collider collider, float maxDistance = float.PositiveInfinity) =>
        collider.IsRunning ? Hit(collider, ray, LayerMask.Everything, maxDistance) : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, LayerMask layers, float maxDistance = float.PositiveInfinity) =>
        [.. Live<Collider>.All
            .Select(collider => Hit(collider, ray, layers, maxDistance))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance)];

    /// <summary>The flat colliders that contain a point of the world's xy plane.</summary>
    public static List<FlatCollider> OverlapPoint(Vector2 point, LayerMask layers) =>
        Live<FlatCollider>.All.FindAll(collider => layers.Contains(collider.Owner.Layer) && collider.Contains(point));

    private static RayHit? Hit(Collider collider, Ray ray, LayerMask layers, float maxDistance) =>
        layers.Contains(collider.Owner.Layer) && collider.Raycast(ray) is { } distance && distance < maxDistance
            ? new RayHit(collider, ray.PointAt(distance), distance)
            : null;
}
