namespace Fossaro.Vision;

/// <summary>A way of seeing a flat picture from afar: scaled, and squeezed by a tilt along some direction.</summary>
internal readonly record struct Viewpoint(float Scale, float Squeeze = 1, float Direction = 0)
{
    /// <summary>This view tilted in evenly spread directions.</summary>
    public IEnumerable<Viewpoint> Tilted(float squeeze, int directions)
    {
        float scale = Scale;
        return Enumerable.Range(0, directions).Select(i => new Viewpoint(scale, squeeze, MathF.PI * i / directions));
    }
}
