namespace Fossaro;

/// <summary>The two ends of an edge.</summary>
public readonly record struct MeshLine(Vector3 vert1, Vector3 vert2);
