using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Terrains;

/// <summary>
/// A tray of ground with toys on it. A place on it is given in degrees round from the dinosaur's nose (90 is to the
/// right as one faces it) and by its distance from the middle. Toys are modelled on the origin, facing +z.
/// </summary>
public sealed class Diorama(Ground ground)
{
    private const float ShadedHeight = 5;

    private static readonly Finish Plastic = new("Plastic", Gloss: 0.25f);

    private readonly TriangleMesh inlays = new();
    private readonly TriangleMesh props = new();
    private readonly List<(string Name, TriangleMesh Mesh, Vector3 Place)> loose = [];

    public static Vector3 Place(float around, float distance) => Rotation.Direction(around, 0) * distance;

    /// <summary>Something flat that belongs to the ground and casts no shadow.</summary>
    public Diorama Inlay(TriangleMesh mesh, float around = 0, float distance = 0)
    {
        inlays.Append(mesh.Moved(Place(around, distance)));
        return this;
    }

    /// <summary>A prop that is too low to hide the dinosaur.</summary>
    public Diorama Add(TriangleMesh mesh, float around, float distance)
    {
        props.Append(Grounded(mesh).Moved(Place(around, distance)));
        return this;
    }

    /// <summary>Copies of a prop, each turned and sized a little differently.</summary>
    public Diorama Scatter(TriangleMesh mesh, params (float Around, float Distance)[] places)
    {
        foreach (var (around, distance) in places)
            Add(mesh.Turned(around * 7).Scaled(1 + 0.2f * MathF.Sin(around + distance)), around, distance);
        return this;
    }

    /// <summary>A tall prop. It gets a node of its own, so that the app can move it out of the viewer's way.</summary>
    public Diorama Landmark(TriangleMesh mesh, float around, float distance) =>
        Loose("Landmark", Grounded(mesh), Place(around, distance));

    /// <summary>A toy with a node of its own, whose origin is on its waterline.</summary>
    public Diorama Floater(TriangleMesh mesh, float around, float distance) =>
        Loose("Floater", mesh, Place(around, distance));

    public void Save(string path)
    {
        var lift = Vector3.UnitY * Ground.Clearance;
        var standing = loose.Where(toy => toy.Name.StartsWith("Landmark", StringComparison.Ordinal))
            .Select(toy => toy.Mesh.Moved(toy.Place));
        var floor = ground.Build(Toy.Of([props, .. standing]), inlays);

        var file = new ModelFile();
        file.AddMesh("Ground", floor, ground.Finish, lift);
        file.AddMesh("Props", props, Plastic, lift);
        foreach (var (name, mesh, place) in loose)
            file.AddMesh(name, mesh, Plastic, place + lift);
        file.Save(path);
    }

    /// <summary>Deepens the colours of a toy toward its foot and on its underside.</summary>
    private static TriangleMesh Grounded(TriangleMesh mesh) => mesh.Select(vertex => vertex with
    {
        Openness = float.Lerp(0.65f, 1, Blend.Step(0, ShadedHeight, vertex.Position.Y))
            * float.Lerp(0.55f, 1, Blend.Step(-0.9f, 0.4f, vertex.Normal.Y)),
    });

    private Diorama Loose(string kind, TriangleMesh mesh, Vector3 place)
    {
        loose.Add(($"{kind} {loose.Count + 1}", mesh, place));
        return this;
    }
}
