namespace Fossaro.Tools.Bake.Modelling;

/// <summary>A solid built up like clay: each stroke adds to, or cuts from, all that came before it.</summary>
public sealed class Sculpture
{
    /// <summary>The distance to nothing at all.</summary>
    public const float Far = 1e4f;

    private readonly List<(Field Shape, float Blend, bool Cuts)> strokes = [];

    public Field Field => Distance;

    public Sculpture Add(Field shape, float blend = 0)
    {
        strokes.Add((shape, blend, false));
        return this;
    }

    public Sculpture Cut(Field shape, float blend = 0)
    {
        strokes.Add((shape, blend, true));
        return this;
    }

    public float Distance(Vector3 point)
    {
        float distance = Far;
        foreach (var (shape, blend, cuts) in strokes)
            distance = cuts ? Blend.Max(distance, -shape(point), blend) : Blend.Min(distance, shape(point), blend);
        return distance;
    }
}
