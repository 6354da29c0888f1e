namespace Fossaro.Desktop;

/// <summary>A box around what each bone moves. Together they hug a skinned mesh in any pose.</summary>
internal sealed class SkinBounds
{
    public const int MostBones = 64;

    /// <summary>A bone with less say in a vertex than this hardly moves it.</summary>
    private const float LeastWeight = 0.24f;

    private readonly Bounds?[] boxes = new Bounds?[MostBones];

    public static SkinBounds? Of(Mesh mesh)
    {
        if (mesh is not { Joints: { } joints, Weights: { } weights })
            return null;

        var skin = new SkinBounds();
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            for (int slot = 0; slot < 4; slot++)
            {
                if (weights[vertex][slot] >= LeastWeight)
                    skin.Include((int)joints[vertex][slot], mesh.Positions[vertex]);
            }
        }

        return skin;
    }

    public void AddTo(Hull hull, Matrix4x4[] bones)
    {
        for (int bone = 0; bone < Math.Min(bones.Length, MostBones); bone++)
        {
            if (boxes[bone] is { } box)
                hull.Add(box, bones[bone]);
        }
    }

    private void Include(int bone, Vector3 point)
    {
        var spot = new Bounds(point, point);
        if (bone is >= 0 and < MostBones)
            boxes[bone] = boxes[bone]?.Union(spot) ?? spot;
    }
}
