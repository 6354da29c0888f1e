using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Where every bone is at one moment. It starts as the sculpted pose.</summary>
public sealed class Pose(Skeleton skeleton)
{
    private readonly Placement[] local = [.. skeleton.Bones.Select(bone => Placement.At(bone.Offset))];

    public Placement this[string bone]
    {
        get => local[skeleton[bone].Index];
        set => local[skeleton[bone].Index] = value;
    }

    public void Turn(string bone, Quaternion rotation) => this[bone] = this[bone] with { Rotation = rotation };

    /// <summary>From a bone's space to the model's, for as much of the pose as is set.</summary>
    public Matrix4x4 World(Bone? bone) =>
        bone == null ? Matrix4x4.Identity : local[bone.Index].Matrix * World(bone.Parent);

    /// <summary>Sets a bone by where it should be in the model's space.</summary>
    public void Put(Bone bone, Vector3 position, Quaternion rotation)
    {
        Matrix4x4.Invert(World(bone.Parent), out var toParent);
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(toParent) * rotation);
        local[bone.Index] = new Placement(Vector3.Transform(position, toParent), turn, Vector3.One);
    }

    /// <summary>The height of the lowest of these skinned vertices.</summary>
    public float Lowest(IEnumerable<Vertex> vertices)
    {
        var moves = skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position) * World(bone)).ToArray();
        return vertices.Min(vertex =>
        {
            float height = 0;
            for (int slot = 0; slot < 4; slot++)
                height += vertex.Weights[slot] * Vector3.Transform(vertex.Position, moves[(int)vertex.Joints[slot]]).Y;
            return height;
        });
    }
}
