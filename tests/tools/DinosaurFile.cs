/*
 * Loads a dinosaur's glTF file once, on construction, and answers questions about its clips, nodes
 * and posed shape. Lowest does the skinning itself: it builds one matrix per joint for the given
 * time, then blends them for each vertex by its weights.
 */
using Fossaro.Tools;
using SharpGLTF.Schema2;

namespace Fossaro.Tests.Tools;

/// <summary>A committed dinosaur model, read and posed as any glTF viewer would.</summary>
internal sealed class DinosaurFile(string modelName)
{
    public ModelRoot Model { get; } = ModelRoot.Load(Path.Combine(Repository.Assets, "Dinosaurs", modelName + ".glb"));

    public IEnumerable<MeshPrimitive> Primitives => Model.LogicalMeshes.SelectMany(mesh => mesh.Primitives);

    public IEnumerable<Node> Joints => Model.LogicalSkins.Single().Joints;

    public Animation Clip(string name) => Model.LogicalAnimations.Single(clip => clip.Name == name);

    public Node Node(string name) => Model.LogicalNodes.Single(node => node.Name == name);

    /// <summary>
    /// A clip without events gives an empty list, but an event without a time or a hook throws.
    /// </summary>
    public static List<(float Time, string Hook)> Events(Animation clip) =>
        [.. clip.Extras?["events"]?.AsArray().Select(call => ((float)call!["time"]!, (string)call["hook"]!)) ?? []];

    /// <summary>
    /// The count is rounded down: 1.5 s in steps of 0.4 gives 0, 0.4 and 0.8.
    /// </summary>
    public static IEnumerable<float> Moments(Animation clip, float step) =>
        Enumerable.Range(0, (int)(clip.Duration / step)).Select(index => index * step);

    /// <summary>The height of the lowest skinned vertex.</summary>
    public float Lowest(Animation clip, float time)
    {
        // The bind matrix comes first, taking a vertex into the joint's own space, before the
        // joint's pose carries it into the world. The array keeps the skin's joint order, which
        // JOINTS_0 indexes.
        var moves = Joints
            .Zip(Model.LogicalSkins[0].InverseBindMatrices, (joint, bind) => bind * joint.GetWorldMatrix(clip, time))
            .ToArray();
        return Primitives.SelectMany(primitive => Heights(primitive, moves)).Min();
    }

    private static IEnumerable<float> Heights(MeshPrimitive primitive, Matrix4x4[] moves)
    {
        var joints = primitive.GetVertexAccessor("JOINTS_0").AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0").AsVector4Array();
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        foreach (var (position, bones, shares) in positions.Zip(joints, weights))
        {
            // Weights of 0.75 at height 2 and 0.25 at height 4 give 2.5.
            float height = 0;
            for (int slot = 0; slot < 4; slot++)
                height += shares[slot] * Vector3.Transform(position, moves[(int)bones[slot]]).Y;
            yield return height;
        }
    }
}
