namespace Fossaro.Engine;

/// <summary>Flat meshes, centred on the origin, with the whole picture across them.</summary>
public static class Shapes
{
    /// <summary>Upright, with its front toward a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) =>
        Rectangle(Vectors.Right * width, Vectors.Up * height, -Vectors.Forward);

    /// <summary>Level, with its front up and the top of its picture toward +z.</summary>
    public static Mesh Ground(float width = 1, float depth = 1) =>
        Rectangle(Vectors.Right * width, Vectors.Forward * depth, Vectors.Up);

    private static Mesh Rectangle(Vector3 across, Vector3 along, Vector3 normal)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        return new Mesh
        {
            Positions = [.. corners.Select(corner => across * (corner.X - 0.5f) + along * (corner.Y - 0.5f))],
            Normals = [normal, normal, normal, normal],
            Uvs = corners,
            Indices = [0, 1, 2, 2, 1, 3],
        };
    }
}
