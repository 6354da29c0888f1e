using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Patterns painted on the skin. Places are counted along the spine, angles round it from the back.</summary>
public static class Markings
{
    /// <summary>A pale underside from the tail to the chin. Its width is a share of the trunk's.</summary>
    public static void PaintBelly(this Figure figure, float width = 0.72f)
    {
        var spine = figure.Spine;
        var knots = Places.Between(0.3f, 7.3f, 15).Select(place =>
            new Vector4(spine.Surface(place, 180), spine.Path.At(place).W * width * Blend.Step(-0.6f, 1, place)));
        var underside = new Spline([.. knots]);
        var limbs = Shapes.Union(figure.Limbs).Paired();
        var head = figure.Head;
        var face = head.ToModel(head.Skull.Grown(0.12f));
        var trunk = Shapes.Sweep(underside, 0, underside.LastKnot).Without(limbs.Grown(0.5f), 3).Without(face, 2);

        float lip = head.Mouth.HeightAt(head.Mouth.HingeZ + 1);
        Field low = point => point.Y - lip + 0.22f + 0.3f * point.X * point.X;
        var chin = head.Patch(head.Lower.Grown(0.3f).Within(low).Within(point => -point.Z));
        figure.Coat.Belly.Add(trunk.With(chin, 2));
    }

    /// <summary>Tapering stripes down both flanks. Width and reach are shares of the trunk's radius.</summary>
    public static void PaintStripes(this Figure figure, float from, float to, int count, float width, float reach = 1)
    {
        var spine = figure.Spine;
        foreach (float place in Places.Between(from, to, count))
        {
            float radius = spine.Path.At(place).W;
            var top = spine.Surface(place);
            var tip = top - Vector3.Normalize(spine.Outward(place) + Vector3.UnitY * 0.3f) * radius * reach;
            var stripe = Shapes.Capsule(top, width * float.Lerp(radius, spine.Girth, 0.5f), tip, 0.45f).SeenFromSide();
            figure.Coat.Markings.Add(stripe);
        }
    }

    public static void PaintSpots(this Figure figure, params (float Place, float Around, float Radius)[] spots)
    {
        var spine = figure.Spine;
        foreach (var (place, around, radius) in spots)
            figure.PaintSpot(figure.Solid.Exit(spine.Path.Position(place), spine.Outward(place, around)), radius);
    }

    /// <summary>Spots on the skull, by their angles from its centre. Radii are in head units.</summary>
    public static void PaintFreckles(this Figure figure, params (float Around, float Up, float Radius)[] spots)
    {
        foreach (var (around, up, radius) in spots)
            figure.PaintSpot(figure.Head.Surface(around, up), radius * figure.Head.Size);
    }

    public static void PaintSpot(this Figure figure, Vector3 onLeft, float radius) =>
        figure.Coat.Markings.Add(Shapes.Sphere(onLeft, radius).Paired());

    public static void PaintBlush(this Figure figure, float around = 68, float up = -17) =>
        figure.Coat.Blushes.Add((figure.Head.Surface(around, up), figure.Head.Size * 0.3f));
}
