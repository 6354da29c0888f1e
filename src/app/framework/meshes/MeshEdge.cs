namespace Fossaro;

/// <summary>The edge between two vertices, whichever way round they are given.</summary>
public readonly record struct MeshEdge
{
    public readonly int smallerIndex;
    public readonly int largerIndex;

    public MeshEdge(int index1, int index2)
    {
        smallerIndex = Math.Min(index1, index2);
        largerIndex = Math.Max(index1, index2);
    }

    public override int GetHashCode() => smallerIndex + largerIndex;
}
