/*
 * Builds one quad for each pair of neighbouring points, anew for each camera, since the band turns
 * toward its eye. Subclasses supply the points in world space through PointCount and WorldPoint,
 * hence the identity matrix.
 */
namespace Fossaro.Engine;

/// <summary>Draws a band that faces the camera along some points. The picture's x runs along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    [NotCloned]
    private readonly QuadBatch quads = new();

    public float Width { get; set; } = 1;

    public float WidthMultiplier { get; set; } = 1;

    protected abstract int PointCount { get; }

    protected internal override DrawItem? Describe(Camera camera)
    {
        var eye = camera.Transform.Position;
        // Max avoids dividing by zero for a single point; five points give each quad 0.25 of the
        // picture.
        float share = 1f / Math.Max(1, PointCount - 1);
        quads.Clear();
        for (int index = 1; index < PointCount; index++)
        {
            var (from, to) = (WorldPoint(index - 1), WorldPoint(index));
            var (fromSide, toSide) = (Side(index - 1, eye), Side(index, eye));
            var uv = new Rect((index - 1) * share, 0, share, 1);
            quads.Add([from - fromSide, to - toSide, from + fromSide, to + toSide], Color.White, uv);
        }

        return Item(quads.Finish(), Matrix4x4.Identity);
    }

    protected abstract Vector3 WorldPoint(int index);

    private Vector3 Side(int index, Vector3 eye)
    {
        // The direction runs between both neighbours, clamped at the ends. Quads that meet at a
        // point share its side, so no gap opens.
        var along = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        return Vector3.Cross(WorldPoint(index) - eye, along.Normalized()).Normalized() * (Width * WidthMultiplier / 2);
    }
}
