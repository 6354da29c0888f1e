using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>Puts the parts of a prop in their places. Angles are in degrees, about the origin.</summary>
public static class Arranging
{
    public static TriangleMesh Moved(this TriangleMesh mesh, Vector3 offset) =>
        mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    public static TriangleMesh At(this TriangleMesh mesh, float x, float y, float z) => mesh.Moved(new(x, y, z));

    public static TriangleMesh Raised(this TriangleMesh mesh, float height) => mesh.At(0, height, 0);

    public static TriangleMesh Scaled(this TriangleMesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static TriangleMesh Scaled(this TriangleMesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns its front toward +x.</summary>
    public static TriangleMesh Turned(this TriangleMesh mesh, float degrees) => mesh.Rotated(Rotation.Of(0, degrees));

    /// <summary>Tips its top toward +z.</summary>
    public static TriangleMesh Tipped(this TriangleMesh mesh, float degrees) => mesh.Rotated(Rotation.Of(degrees));

    /// <summary>Leans its top toward -x.</summary>
    public static TriangleMesh Leaning(this TriangleMesh mesh, float degrees) =>
        mesh.Rotated(Rotation.Of(0, 0, degrees));

    /// <summary>The mesh with its mirror image across x = 0.</summary>
    public static TriangleMesh Paired(this TriangleMesh mesh) => Toy.Of(mesh, mesh.Mirrored());

    /// <summary>Evenly spaced copies around y.</summary>
    public static TriangleMesh Around(this TriangleMesh mesh, int count) =>
        Toy.Many(count, index => mesh.Turned(360f * index / count));

    /// <summary>Evenly spaced copies along x, centred on the original.</summary>
    public static TriangleMesh InRow(this TriangleMesh mesh, int count, float spacing) =>
        Toy.Many(count, index => mesh.At((index - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Blends the faces that look upward toward another colour.</summary>
    public static TriangleMesh Topped(this TriangleMesh mesh, Vector3 colour) => mesh.Select(vertex =>
        vertex with { Colour = Vector3.Lerp(vertex.Colour, colour, Blend.Step(-0.1f, 0.9f, vertex.Normal.Y)) });

    private static TriangleMesh Rotated(this TriangleMesh mesh, Quaternion rotation) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));
}
