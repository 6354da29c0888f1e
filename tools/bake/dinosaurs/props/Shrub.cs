/*
 * Builds a bush as one mesh: a dark ellipsoid as its core, a trunk, and a spiral of leaves with a
 * berry at every fourth. Leaves and berries are placed on the core's radii, so they follow its
 * size.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The stegosaurus's snack: a round bush of fat leaves and red berries, standing on its origin.</summary>
public static class Shrub
{
    private const int Leaves = 54;
    private const float GoldenAngle = 137.5f;

    public static ModelFile Build()
    {
        var centre = new Vector3(0, 7, 0);
        var radii = new Vector3(3.8f, 4.6f, 3.8f);
        var berry = Rgb.Hex(0xf5324b);
        var trunk = new Spike(new(0, 1.4f, 0), Vector3.UnitY, 5.5f, 1.4f).Coloured(0x7a4a26, 0x9a6438);
        var mesh = Parametric.Ellipsoid(centre, radii, Rgb.Hex(0x1d7a3a)).Append(trunk.Mesh());
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // Equal steps in the sine, not in the angle, spread the leaves evenly instead of
            // crowding them at the top. They start at about -49 degrees and end at about 71.
            float up = float.RadiansToDegrees(MathF.Asin(float.Lerp(-0.75f, 0.98f, (float)leaf / Leaves)));
            var outward = Rotation.Direction(leaf * GoldenAngle, up);
            // Tilts each leaf 48 degrees above its outward direction, so the lowest ones lie
            // almost level instead of pointing at the floor.
            var along = Rotation.Direction(leaf * GoldenAngle, up + 48);
            var blade = new Spike(centre + outward * radii, along, 3.5f, 1.3f)
            {
                Leaf = true,
                Flatness = 0.3f,
                Across = outward,
            };
            mesh.Append(blade.Coloured(0x1f8f3f, leaf % 2 == 0 ? 0x8be04a : 0x4fcf55).Mesh());
            if (leaf % 4 == 1)
                mesh.Append(Parametric.Ellipsoid(centre + outward * radii * 1.3f, new(0.85f), berry, 9));
        }

        var file = new ModelFile();
        file.AddMesh("Shrub", mesh, new Finish("Shrub", Gloss: 0.4f));
        return file;
    }
}
