namespace Fossaro.Engine;

/// <summary>Refills one mesh with coloured quads, frame after frame, without allocating.</summary>
public sealed class QuadBatch
{
    private const int IndicesPerQuad = 6;

    private readonly Mesh mesh = new() { Uvs = [], Colors = [] };
    private int count;

    public void Clear() => count = 0;

    /// <summary>Adds a quad from its centre and the vectors from there to its right and its top edge.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Rect uv) =>
        Add([center - right - up, center + right - up, center - right + up, center + right + up], color, uv);

    /// <summary>Adds a quad from its corners: bottom left, bottom right, top left, top right.</summary>
    public void Add(ReadOnlySpan<Vector3> corners, Color color, Rect uv)
    {
        if (mesh.Positions.Length < (count + 1) * 4)
            Grow(Math.Max(16, count * 2));

        for (int corner = 0; corner < 4; corner++)
        {
            var side = new Vector2(corner % 2, corner / 2);
            int vertex = count * 4 + corner;
            mesh.Positions[vertex] = corners[corner];
            mesh.Uvs![vertex] = uv.Min + uv.Size * side;
            mesh.Colors![vertex] = color;
        }

        count++;
    }

    /// <summary>The mesh, or null when nothing was added.</summary>
    public Mesh? Finish()
    {
        mesh.Apply(count * 4, count * IndicesPerQuad);
        return count > 0 ? mesh : null;
    }

    private static T[] Grown<T>(T[]? array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }

    private void Grow(int quads)
    {
        mesh.Positions = Grown(mesh.Positions, quads * 4);
        mesh.Uvs = Grown(mesh.Uvs, quads * 4);
        mesh.Colors = Grown(mesh.Colors, quads * 4);
        mesh.Indices = Shapes.QuadIndices(quads);
    }
}
