/*
 * Parses the file, builds the object tree and then hangs the renderers on it. ReadTree walks the
 * default scene through ReadNode, which records the object made for each node; AddRenderers then
 * uses that map to find where meshes go and which transforms are a skin's bones. The order
 * matters, because a joint may lie anywhere in the tree. Read makes a new reader for each file, so
 * the map and the material cache belong to one model.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Fossaro.Engine;

/// <summary>Reads a binary glTF file into a <see cref="Model"/>.</summary>
internal sealed class GltfReader(Action onDamage)
{
    private readonly Dictionary<Node, SceneObject> objects = [];
    private readonly GltfMaterials materials = new(onDamage);

    /// <param name="onDamage">Called when a picture in the file turns out to be unreadable.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Model Read(byte[] file, Action onDamage)
    {
        try
        {
            var gltf = ModelRoot.ParseGLB(file, new ReadSettings { Validation = ValidationMode.Skip });
            var tree = new GltfReader(onDamage).ReadTree(gltf);
            return new Model(tree, [.. gltf.LogicalAnimations.Select(GltfAnimations.Read)]);
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"It is not a sound glTF file: {exception.Message}", exception);
        }
    }

    public static string NameOf(Node node) => node.Name ?? $"Node {node.LogicalIndex}";

    private SceneObject ReadTree(ModelRoot gltf)
    {
        var tree = new SceneObject("Model").Containing(gltf.DefaultScene.VisualChildren.Select(ReadNode));
        // AddRenderers only reads the map, so its keys can be walked meanwhile; the child objects
        // it makes are not entered there.
        foreach (var node in objects.Keys.Where(node => node.Mesh != null))
            AddRenderers(node);
        return tree;
    }

    private SceneObject ReadNode(Node node)
    {
        var local = node.LocalTransform.GetDecomposed();
        var transform = new Transform
        {
            LocalPosition = GltfSpace.Convert(local.Translation),
            LocalRotation = GltfSpace.Convert(local.Rotation),
            LocalScale = local.Scale,
        };
        objects[node] = new SceneObject(NameOf(node), transform);
        return objects[node].Containing(node.VisualChildren.Select(ReadNode));
    }

    /// <summary>The first primitive is drawn by the node itself, any other by a child.</summary>
    private void AddRenderers(Node node)
    {
        foreach (var primitive in node.Mesh.Primitives)
        {
            var holder = objects[node];
            // Children are numbered from 2: the second primitive of Body, with index 1, goes on
            // Body 2.
            if (primitive.LogicalIndex > 0)
                holder = new SceneObject($"{holder.Name} {primitive.LogicalIndex + 1}").Spawn(holder.Transform);

            var mesh = GltfMeshes.Read(primitive);
            Renderer renderer = node.Skin == null ? new MeshRenderer { Mesh = mesh } : Skinned(mesh, node.Skin);
            renderer.SharedMaterial = materials.Read(primitive.Material);
            holder.Add(renderer);
        }
    }

    /// <summary>
    /// A joint outside the default scene has no entry in objects, so the lookup throws and Read
    /// reports the file as damaged.
    /// </summary>
    private SkinnedMeshRenderer Skinned(Mesh mesh, Skin skin) => new()
    {
        Mesh = mesh,
        Bones = [.. skin.Joints.Select(joint => objects[joint].Transform)],
        InverseBindPoses = [.. skin.InverseBindMatrices.Select(GltfSpace.Convert)],
    };
}
