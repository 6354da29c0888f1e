namespace Fossaro.Content;

/// <summary>Fits a box to each large part of a skinned model, so that taps follow the animal as it moves.</summary>
internal static class TapColliders
{
    /// <summary>In model units. Small fingers do not aim well.</summary>
    private const float Margin = 1.5f;

    private static readonly string[] Parts =
        ["Head", "Chest", "Hips", "Tail1", "Tail3", "LeftThigh", "RightThigh", "LeftArm", "RightArm"];

    public static void AddTo(SceneObject model, Animator animator)
    {
        Dictionary<Transform, Bounds> boxes = [];
        foreach (var renderer in model.GetAllInChildren<SkinnedMeshRenderer>())
            Enclose(renderer, boxes);

        foreach (var (bone, box) in boxes)
        {
            bone.Owner.With(
                new BoxCollider { Center = box.Center, Size = box.Size + new Vector3(2 * Margin) },
                new DinoTapActionButton { dinoController = animator, dinoAction = Creatures.DinoActions.TAP });
        }
    }

    /// <summary>Grows the box of each part, in its bone's own space, around the vertices that it moves most.</summary>
    private static void Enclose(SkinnedMeshRenderer renderer, Dictionary<Transform, Bounds> boxes)
    {
        var mesh = renderer.Mesh!;
        int[] partOfBone = [.. renderer.Bones.Select(bone => Array.IndexOf(renderer.Bones, PartOf(bone)))];
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
        {
            int part = partOfBone[StrongestBone(mesh.Joints![vertex], mesh.Weights![vertex])];
            if (part < 0)
                continue;

            var point = Vector3.Transform(mesh.Positions[vertex], renderer.InverseBindPoses[part]);
            var dot = new Bounds(point, point);
            boxes[renderer.Bones[part]] = boxes.GetValueOrDefault(renderer.Bones[part], dot).Union(dot);
        }
    }

    private static Transform? PartOf(Transform? bone) =>
        bone == null || Parts.Contains(bone.Owner.Name) ? bone : PartOf(bone.Parent);

    private static int StrongestBone(Vector4 joints, Vector4 weights)
    {
        int strongest = 0;
        for (int slot = 1; slot < 4; slot++)
        {
            if (weights[slot] > weights[strongest])
                strongest = slot;
        }

        return (int)joints[strongest];
    }
}
