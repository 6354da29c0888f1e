namespace Fossaro.Engine;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>When false the points are in the object's own space.</summary>
    public bool IsInWorld { get; set; }

    protected override int PointCount => Points.Length;

    protected override Vector3 WorldPoint(int index) =>
        IsInWorld ? Points[index] : Transform.TransformPoint(Points[index]);
}
