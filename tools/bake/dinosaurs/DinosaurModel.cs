/*
 * Turns a species into a model file in a fixed order: sculpt, mesh the clay, bind it to the bones,
 * gather the separate parts by finish, bake the clips and assemble. The skin has to be bound
 * first, because binding the parts takes it as an input, and the clip baker needs the vertices of
 * the finished meshes. A species supplies its figure, bearing and actions, while the idle and tap
 * moves are added here.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Takes a species from clay to a skinned, animated model file.</summary>
public static class DinosaurModel
{
    private const int SkinTriangles = 15000;
    private const float CellsPerHeight = 165;

    private static readonly Vector3 StudioMin = new(-40, -1.03f, -75);
    private static readonly Vector3 StudioMax = new(40, 70, 60);

    public static ModelFile Build(ISpecies species)
    {
        var figure = species.Sculpt();
        var skin = Skinning.Bind(MeshSkin(figure), figure);
        var meshes = new OrderedDictionary<Finish, TriangleMesh> { [figure.Coat.Finish] = skin };
        // The ordinal sort gives the finishes the same order under any culture; the skin, inserted
        // above, stays first.
        foreach (var part in figure.Parts.OrderBy(part => part.Finish.Name, StringComparer.Ordinal))
        {
            meshes.TryAdd(part.Finish, new TriangleMesh());
            meshes[part.Finish].Append(Skinning.Bind(part, skin, figure.Skeleton));
        }

        // Idle must stay first, because Assemble takes the first frame of clip 0 as the rest pose.
        Move[] moves = [Everyday.Idle(), .. species.Actions(), Everyday.Tap()];
        var baker = new ClipBaker(figure, species.Bearing, [.. meshes.Values.SelectMany(mesh => mesh.Vertices)]);
        return Assemble(figure.Skeleton, meshes, [.. moves.Select(move => baker.Bake(move, moves))]);
    }

    private static TriangleMesh MeshSkin(Figure figure)
    {
        var solid = figure.Solid;
        // A figure 33 units high gets cells of 0.2 and a reach of 2.97, about 15 cells.
        float cell = figure.Height / CellsPerHeight, reach = figure.Height * 0.09f;
        // Vertices below the floor are lifted to 0, but colour and openness are sampled at the
        // unlifted point.
        return Simplifier.Build(solid, StudioMin, StudioMax, cell, SkinTriangles, figure.Coat.PaintAt)
            .Select(vertex => vertex with
            {
                Position = vertex.Position with { Y = MathF.Max(vertex.Position.Y, 0) },
                Colour = figure.SkinColourAt(vertex.Position),
                Openness = figure.Clay.Field.Openness(vertex.Position, vertex.Normal, reach),
            });
    }

    /// <summary>Nodes rest in the idle pose, so that the model looks right before any clip plays.</summary>
    private static ModelFile Assemble(
        Skeleton skeleton, OrderedDictionary<Finish, TriangleMesh> meshes, BakedClip[] clips)
    {
        var file = new ModelFile();
        var parents = skeleton.Bones.ToDictionary(bone => bone.Name, bone => bone.Parent?.Name);
        // A node that is not a bone finds no entry in parents and is added without one.
        foreach (var (node, frames) in clips[0].Frames)
            file.AddNode(node, frames[0], parents.GetValueOrDefault(node));
        file.SetJoints(skeleton.Bones.Select(bone => (bone.Name, bone.Position)));
        foreach (var (finish, mesh) in meshes)
            file.AddSkinnedMesh(finish.Name, mesh, finish);
        file.AddClips(clips);
        return file;
    }
}
