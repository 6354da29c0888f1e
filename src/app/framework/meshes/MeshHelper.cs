/*
 * Finds the outline of a mesh by listing the three edges of each triangle and keeping those that
 * occur once. Edges match by vertex index, so vertices that share a place but not an index do not
 * join triangles.
 */
namespace Fossaro;

public static class MeshHelper
{
    /// <summary>The edges that belong to one triangle only, from the last found to the first.</summary>
    public static List<MeshLine> GetUnsharedEdgesOfMesh(Mesh mesh)
    {
        // Only the first IndexCount indices count, and they must come in whole threes, since
        // EdgesOf reads three corners. Triangles 0, 1, 2 and 2, 1, 3 share edge 1-2, which leaves
        // four outline edges.
        var edges = mesh.Indices.Take(mesh.IndexCount).Chunk(3).SelectMany(EdgesOf).ToList();
        return [.. Enumerable.Reverse(edges)
            .Where(edge => GetNumberOfOccurancesOfEdge(edge, edges) == 1)
            .Select(edge => new MeshLine(mesh.Positions[edge.smallerIndex], mesh.Positions[edge.largerIndex]))];
    }

    /// <summary>
    /// Scans the full list for each call, so the outline search grows with the square of the edge
    /// count.
    /// </summary>
    public static int GetNumberOfOccurancesOfEdge(MeshEdge edge, List<MeshEdge> allEdges) =>
        allEdges.Count(edge.Equals);

    private static MeshEdge[] EdgesOf(int[] corners) =>
        [new(corners[0], corners[1]), new(corners[1], corners[2]), new(corners[0], corners[2])];
}
