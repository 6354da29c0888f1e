/*
 * Gives each vertex of the skin up to four bones and their weights. The first Bind weighs the
 * bones by how near their flesh is, smooths the result over the mesh, then corrects the jaw and
 * the soles and packs the strongest bones into the vertex. The corrections come after the
 * smoothing, which would otherwise blur the line of the mouth and the planted feet. The second
 * Bind fastens separate parts, and for a part without a bone it needs a skin that has already been
 * through the first.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Decides which bones move each point of the skin.</summary>
public static class Skinning
{
    private const int SmoothingPasses = 5;

    public static TriangleMesh Bind(TriangleMesh skin, Figure figure)
    {
        float[][] weights = [.. skin.Vertices.Select(vertex => ByNearness(vertex.Position, figure))];
        var neighbours = skin.Neighbours();
        for (int pass = 0; pass < SmoothingPasses; pass++)
            weights = Smooth(weights, neighbours);

        var bound = skin.Select(vertex => vertex);
        for (int index = 0; index < weights.Length; index++)
        {
            var vertex = skin.Vertices[index];
            PartJaw(weights[index], vertex.Position, figure);
            PlantSole(weights[index], vertex.Position, figure);
            bound.Vertices[index] = WithStrongest(vertex, weights[index]);
        }
        return bound;
    }

    /// <summary>Ties a part to its bone or, if it names none, to the skin that it grows from.</summary>
    public static TriangleMesh Bind(Part part, TriangleMesh skin, Skeleton skeleton)
    {
        // A part without a bone copies the joints of the skin vertex nearest its root. All its
        // vertices share them, so the part moves as one piece and does not bend.
        var like = part.Bone == null
            ? skin.Vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, part.Root))
            : new Vertex { Joints = new Vector4(skeleton[part.Bone].Index, 0, 0, 0), Weights = Vector4.UnitX };
        return part.Mesh.Select(vertex => vertex with { Joints = like.Joints, Weights = like.Weights });
    }

    private static float[] ByNearness(Vector3 point, Figure figure)
    {
        var flesh = figure.Skeleton.Flesh;
        float[] distances = [.. flesh.Select(piece => piece.Shape(point))];
        float nearest = distances.Min();

        // Skin far from any bone, such as a wing's, is shared more widely.
        float spread = figure.Spine.Girth * 0.24f + MathF.Max(nearest, 0);
        float[] weights = new float[figure.Skeleton.Bones.Count];
        // The nearest piece scores 1, and the score falls with the cube to 0 at one spread further
        // away: half a spread further gives 0.125. Pieces on the same bone add up. As the nearest
        // one counts in full, the total is at least 1 and can be divided by.
        for (int index = 0; index < flesh.Count; index++)
            weights[flesh[index].Bone.Index] += MathF.Pow(MathF.Max(1 - (distances[index] - nearest) / spread, 0), 3);
        float total = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / total);
    }

    /// <summary>
    /// Replaces each vertex's weights by the mean of its neighbours'. It reads the old arrays and
    /// fills new ones, so the order of vertices does not matter, and weights that add up to 1 still
    /// do.
    /// </summary>
    private static float[][] Smooth(float[][] weights, HashSet<int>[] neighbours) =>
    [
        .. neighbours.Select(around =>
        {
            float[] mean = new float[weights[0].Length];
            foreach (int neighbour in around)
            {
                for (int bone = 0; bone < mean.Length; bone++)
                    mean[bone] += weights[neighbour][bone] / around.Count;
            }
            return mean;
        }),
    ];

    private static void PartJaw(float[] weights, Vector3 point, Figure figure)
    {
        int head = figure.Skeleton["Head"].Index, jaw = figure.Skeleton["Jaw"].Index;
        // Splits the head's weight between head and jaw and overwrites what the jaw had. The total
        // stays the same as long as the jaw has no weight of its own before this.
        weights[jaw] = weights[head] * figure.Head.Mouth.JawShare(figure.Head.ToLocal(point));
        weights[head] -= weights[jaw];
    }

    /// <summary>Gives skin near the floor wholly to its foot, so that a bending leg cannot push it under.</summary>
    private static void PlantSole(float[] weights, Vector3 point, Figure figure)
    {
        var foot = figure.Legs
            .SelectMany(leg => Side.Both.Select(side => figure.Skeleton[side.Of(leg.Bones.End)]))
            .MinBy(bone => Vector3.Distance(bone.Position, point))!;
        // With the edges reversed, the share is 1 below 0.3 of the foot joint's height and fades
        // to 0 at 1.2 of it. Blending towards 1 for the foot and 0 for the rest keeps the total.
        float share = Blend.Step(foot.Position.Y * 1.2f, foot.Position.Y * 0.3f, point.Y);
        for (int bone = 0; bone < weights.Length; bone++)
            weights[bone] = float.Lerp(weights[bone], bone == foot.Index ? 1 : 0, share);
    }

    private static Vertex WithStrongest(Vertex vertex, float[] weights)
    {
        // Measuring from the strongest bone left out keeps the skin smooth where the chosen four change.
        var ranked = weights.Index().OrderByDescending(bone => bone.Item).ToArray();
        // Needs at least five bones. Weights of 0.4, 0.3, 0.15, 0.1 and 0.05 give a floor of 0.05
        // and leave 0.35, 0.25, 0.1 and 0.05, which are then divided by their sum of 0.75.
        float floor = MathF.Max(ranked[4].Item, 0.004f);
        Vector4 joints = default, shares = default;
        for (int rank = 0; rank < 4 && ranked[rank].Item > floor; rank++)
            (joints[rank], shares[rank]) = (ranked[rank].Index, ranked[rank].Item - floor);
        return vertex with { Joints = joints, Weights = shares / Vector4.Sum(shares) };
    }
}
