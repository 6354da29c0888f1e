namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Questions about a solid's surface.</summary>
public static class FieldProbes
{
    private static readonly Vector3[] Tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];

    /// <summary>The outward direction, averaged over <paramref name="reach"/>.</summary>
    public static Vector3 Normal(this Field field, Vector3 point, float reach = 0.05f)
    {
        var slope = Vector3.Zero;
        foreach (var corner in Tetrahedron)
            slope += corner * field(point + corner * reach);
        return slope.LengthSquared() > 0 ? Vector3.Normalize(slope) : Vector3.UnitY;
    }

    /// <summary>Where a ray that starts inside the solid first leaves it.</summary>
    public static Vector3 Exit(this Field field, Vector3 inside, Vector3 direction)
    {
        const int MostSteps = 200;
        direction = Vector3.Normalize(direction);
        var point = inside;
        for (int step = 0; step < MostSteps && field(point) is < -0.001f and var depth; step++)
            point -= direction * depth * 0.7f;
        return point;
    }

    /// <summary>How open a surface point is: 1 when nothing is within reach, 0 deep in a fold.</summary>
    public static float Openness(this Field field, Vector3 point, Vector3 normal, float reach)
    {
        const int Samples = 5;
        float blocked = 0;
        for (int sample = 1; sample <= Samples; sample++)
        {
            float height = reach * sample / Samples;
            blocked += Math.Clamp(1 - field(point + normal * height) / height, 0, 1);
        }
        return 1 - blocked / Samples;
    }
}
