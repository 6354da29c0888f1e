/*
 * Sculpts a flat puddle from a broad disc, a ring of lobes with round lumps on them, and small
 * drops outside the gaps, then cuts it at the floor and turns it into a coloured mesh.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The triceratops's puddle. Its lumps become a splash when the move stretches it upward.</summary>
public static class Mud
{
    private const int Lobes = 11;

    public static ModelFile Build()
    {
        // The fixed seed gives the same puddle on each run. Adding or reordering draws in the loop
        // changes all later lobes.
        var random = new Random(4);
        var clay = new Sculpture().Add(Shapes.Ellipsoid(new(0, 0, -1), new(15, 1, 18)));
        for (int lobe = 0; lobe < Lobes; lobe++)
        {
            var way = Rotation.Direction(360f * lobe / Lobes, 0) * new Vector3(1, 1, 1.15f);
            float size = 3.5f + 2 * random.NextSingle();
            clay.Add(Shapes.Ellipsoid(way * (13 + 2.5f * random.NextSingle()), new(size, 1, size)), 1);
            clay.Add(Shapes.Sphere(way * 14 + Vector3.UnitY * size * 0.14f, size * 0.27f), 0.6f);
            var between = Rotation.Direction(360f * (lobe + 0.5f) / Lobes, 0) * new Vector3(21, 0, 23.5f);
            clay.Add(Shapes.Ellipsoid(between, new(size * 0.34f, 0.9f, size * 0.34f)));
        }

        var puddle = clay.Field.Within(point => -point.Y, 0.2f);
        // The box must enclose the outermost drops, which reach about 25.4 along z. The lumps
        // reach at most about 2.26, so only the tallest crests get the full light colour.
        var mesh = Simplifier.Build(puddle, new(-27, -1.1f, -29), new(27, 5, 29), cell: 0.3f, triangles: 3000)
            .Coloured(point => Vector3.Lerp(Rgb.Hex(0x6b3f22), Rgb.Hex(0x9a6438), Blend.Step(0.4f, 2.2f, point.Y)));
        var file = new ModelFile();
        file.AddMesh("Mud", mesh, new Finish("Mud", Gloss: 0.8f));
        return file;
    }
}
