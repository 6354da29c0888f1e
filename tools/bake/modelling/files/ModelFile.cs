using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Collects named nodes, meshes, one skin and clips, and writes them as a binary glTF file.</summary>
public sealed class ModelFile
{
    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<string, Node> nodes = [];
    private readonly Dictionary<Finish, Material> materials = [];
    private Skin? skin;

    public ModelFile()
    {
        model.Asset.Generator = "Fossaro";
        model.DefaultScene = model.UseScene(0);
    }

    public void AddNode(string name, Placement placement, string? parent = null)
    {
        var node = parent == null ? model.DefaultScene.CreateNode(name) : nodes[parent].CreateNode(name);

        // Rounding can leave a component a hair over 1, which the format forbids.
        var rotation = Vector4.Clamp(placement.Rotation.AsVector4(), -Vector4.One, Vector4.One).AsQuaternion();
        node.LocalTransform = new AffineTransform(placement.Scale, rotation, placement.Position);
        nodes.Add(name, node);
    }

    /// <summary>Adds a node that shows a rigid mesh.</summary>
    public void AddMesh(
        string name, TriangleMesh mesh, Finish finish, Vector3 position = default, string? parent = null)
    {
        AddNode(name, Placement.At(position), parent);
        nodes[name].Mesh = MeshEncoder.Encode(model.CreateMesh(name), mesh, finish, MaterialFor(finish), false);
    }

    /// <summary>Names the nodes that vertices refer to by number, and where each was when modelled.</summary>
    public void SetJoints(IEnumerable<(string Name, Vector3 Position)> joints)
    {
        skin = model.CreateSkin();
        skin.BindJoints([.. joints.Select(joint => (nodes[joint.Name], Matrix4x4.CreateTranslation(-joint.Position)))]);
    }

    public void AddSkinnedMesh(string name, TriangleMesh mesh, Finish finish)
    {
        var node = model.DefaultScene.CreateNode(name);
        node.Mesh = MeshEncoder.Encode(model.CreateMesh(name), mesh, finish, MaterialFor(finish), true);
        node.Skin = skin;
    }

    /// <summary>Adds all of the model's clips. What any of them moves is keyed in each, so that they blend.</summary>
    public void AddClips(IReadOnlyList<BakedClip> clips) => ClipEncoder.Encode(model, nodes, clips);

    public void Save(string path) => model.SaveGLB(path);

    private Material MaterialFor(Finish finish)
    {
        if (materials.TryGetValue(finish, out var known))
            return known;
        var material = materials[finish] = model.CreateMaterial(finish.Name);
        if (finish.Unlit)
        {
            material.InitializeUnlit();
            return material;
        }

        material.InitializePBRMetallicRoughness();
        var channel = material.FindChannel("MetallicRoughness")!.Value;
        channel.SetFactor("MetallicFactor", 0);
        channel.SetFactor("RoughnessFactor", 1 - finish.Gloss);
        material.Extras = Extras(finish);
        return material;
    }

    private static JsonObject? Extras(Finish finish)
    {
        var extras = new JsonObject();
        if (finish.Paint != null)
            extras["paint"] = new JsonArray([.. finish.Paint.Select(rgb => new JsonArray(rgb.X, rgb.Y, rgb.Z))]);
        if (finish.Fur)
            extras["fur"] = true;
        return extras.Count > 0 ? extras : null;
    }
}
