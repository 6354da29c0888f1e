/*
 * Builds the ball, glints, rim and lids of an eye as coloured meshes, which Eye scales, places and
 * hangs from bones. Ball, rim and glints are made of bands measured in degrees from the middle,
 * while the lids are sheets over OnLid. Small differences in radius keep the layers apart: ball 1,
 * rim and glints 1.012, lower lid about 1.029, upper lid 1.034. Keep this order, or one layer will
 * cut through another.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>The pieces of a left eye, on a ball of radius 1 that faces +z. Both lids are made half shut.</summary>
public static class EyeMeshes
{
    private const float PupilEdge = 26;
    private const float IrisEdge = 37;
    private const float LidRadius = 1.034f;
    private const float LidHalfWidth = 58;
    private const float LidArch = 38;

    private static readonly Vector3 Ink = Rgb.Hex(0x1c1226);

    /// <summary>Turns the iris towards the nose, so that both eyes look at the child.</summary>
    private static readonly Matrix4x4 Converge = Matrix4x4.CreateRotationY(float.DegreesToRadians(-7));

    public static TriangleMesh Ball(Vector3 iris)
    {
        Vector3 Shaded(Vector3 point) => Vector3.Lerp(Vector3.One, Rgb.Hex(0xc4c8dc), Blend.Step(0.1f, 0.8f, point.Y));
        Vector3 Glowing(Vector3 point) => iris * float.Lerp(1.25f, 0.55f, Blend.Step(-0.55f, 0.45f, point.Y));

        // Separate bands keep the outlines of iris and pupil sharp. The white reaches 76 degrees,
        // so after the turn of 7 its nearer edge is still at 69, behind the rim that ends at 64.
        return Band(IrisEdge, 76, 3).Coloured(Shaded)
            .Append(Band(IrisEdge - 2, IrisEdge, 1).Coloured(_ => iris * 0.35f))
            .Append(Band(PupilEdge, IrisEdge - 2, 1).Coloured(Glowing))
            .Append(Band(0, PupilEdge, 2).Coloured(_ => Ink))
            .Transformed(Converge);
    }

    public static TriangleMesh Glints() => Glint(4, 15, 9.5f).Append(Glint(-21, -14, 4.5f));

    public static TriangleMesh Rim(Vector3 colour) =>
        Band(Eye.Opening - 2.5f, Eye.Opening + 16, 2).Coloured(_ => colour).Transformed(Matrix4x4.CreateScale(1.012f));

    public static TriangleMesh UpperLid(Vector3 colour, bool lashes)
    {
        // The ink line swells from 0.015 at the corners to 0.065 in the middle.
        static Vector4 Liner(float along) =>
            new(OnLid(along, 0) * 0.985f, 0.015f + 0.05f * MathF.Pow(MathF.Sin(along * MathF.PI), 2));

        var edge = Parametric.Tube(Liner, Vector3.UnitY, 1.1f, _ => Ink, 5, 14);
        var lid = Parametric.Sheet(14, 7, (u, v) => OnLid(u, v * 84), (_, _) => colour).Append(edge);
        // Places above 0.5 lie on the side away from the nose.
        foreach (float along in lashes ? new[] { 0.68f, 0.75f, 0.82f } : [])
        {
            var root = OnLid(along, 0);
            var lash = new Spike(root, root + new Vector3(along - 0.3f, -0.3f, 0), 0.24f, 0.05f);
            lid.Append((lash with { Across = Vector3.UnitY, Bend = new(0.1f, 0.3f, 0) }).Mesh().Coloured(_ => Ink));
        }
        return lid;
    }

    /// <summary>
    /// The sheet ends at the shared edge, and its smaller radius lets the upper lid pass over it.
    /// </summary>
    public static TriangleMesh LowerLid(Vector3 colour) =>
        Parametric.Sheet(14, 7, (u, v) => OnLid(u, (v - 1) * 74) * 0.995f, (_, _) => colour);

    private static TriangleMesh Glint(float around, float up, float size) => Band(0, size, 1, 14)
        .Transformed(new Placement(Vector3.Zero, Rotation.Of(-up, around), new Vector3(1.012f)).Matrix);

    /// <summary>The ring of the ball between two angles from its middle.</summary>
    private static TriangleMesh Band(float inner, float outer, int rows, int sides = 26) =>
        Parametric.Sheet(sides, rows, (u, v) => OnBall(float.Lerp(outer, inner, v), u), (_, _) => Vector3.One);

    private static Vector3 OnBall(float fromMiddle, float turn) =>
        Vector3.Transform(Rotation.Direction(fromMiddle, 0), Rotation.Of(0, 0, turn * 360));

    /// <summary>Both lids' edges have the same arch, so that they meet in a smiling curve.</summary>
    private static Vector3 OnLid(float along, float up)
    {
        float aside = along * 2 - 1;
        // At the edge the corners turn down by 38 degrees and the middle by none; at 84 degrees
        // up, the corners turn by only 2.5, so the arch flattens out.
        float arch = LidArch * aside * aside * (1 - MathF.Abs(up) / 90);
        return Vector3.Transform(Rotation.Direction(aside * LidHalfWidth, 0), Rotation.Of(arch - up)) * LidRadius;
    }
}
