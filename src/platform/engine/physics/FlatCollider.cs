namespace Fossaro.Engine;

/// <summary>
/// A rectangle in its object's xy plane, found by <see cref="Physics.OverlapPoint"/> whatever its depth.
/// </summary>
public sealed class FlatCollider : Component
{
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    internal bool Contains(Vector2 point) =>
        Area.Contains(Transform.InverseTransformPoint(point.WithZ(Transform.Position.Z)).XY());

    protected override void OnEnabled() => Live<FlatCollider>.All.Add(this);

    protected override void OnDisabled() => Live<FlatCollider>.All.Remove(this);
}
