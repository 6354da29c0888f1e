/*
 * Builds a ball whose colours are painted by distance, not by separate meshes. Each vertex gets
 * four signed distances, one per colour in the finish and in the same order: three panels, then
 * the white caps.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The triceratops's beach ball, about its centre.</summary>
public static class Ball
{
    private const float Radius = 4.6f;

    public static ModelFile Build()
    {
        var white = Rgb.Hex(0xfffaf0);
        var finish = new Finish("Ball", Gloss: 0.7f)
        {
            Paint = [Rgb.Hex(0xf5413d), Rgb.Hex(0xffcd2e), Rgb.Hex(0x35c463), white],
        };
        var mesh = Parametric.Ellipsoid(Vector3.Zero, new Vector3(Radius), white, 36).Select(vertex => vertex with
        {
            Paint = new Vector4(Panel(vertex, 0), Panel(vertex, 120), Panel(vertex, 240), Caps(vertex)),
        });
        var file = new ModelFile();
        file.AddMesh("Ball", mesh, finish);
        return file;
    }

    /// <summary>
    /// Negative, and so inside, only near the poles, where the normal's Y is beyond 0.94 either
    /// way.
    /// </summary>
    private static float Caps(Vertex vertex) => 0.94f - MathF.Abs(vertex.Normal.Y);

    /// <summary>The distance to a segment that runs from pole to pole.</summary>
    private static float Panel(Vertex vertex, float middle)
    {
        const float HalfWidth = 40;
        // Both dot products are negative only within 40 degrees of the middle. Three such panels,
        // 80 wide and 120 apart, leave white strips of 40 between them.
        return MathF.Max(
            Vector3.Dot(vertex.Normal, Rotation.Direction(middle + HalfWidth + 90, 0)),
            Vector3.Dot(vertex.Normal, Rotation.Direction(middle - HalfWidth - 90, 0)));
    }
}
