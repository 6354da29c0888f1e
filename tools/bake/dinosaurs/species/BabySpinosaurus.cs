/*
 * Builds a long-snouted animal with a sail on its back. Sculpt makes the Figure from coat, spine
 * and Head, adds limbs and teeth, and hands the figure to AddSail, which changes its clay,
 * skeleton and coat together. One ridge object then serves both the back and the head.
 */
using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A sly little fisher with a crocodile's grin, long clawed arms and a sail like a sunset.</summary>
public sealed class BabySpinosaurus : ISpecies
{
    public string ModelName => "NewToySpinosaurusBaby";

    public Bearing Bearing => new() { Suppleness = 0.85f };

    public IEnumerable<Move> Actions() => [Strength.Swipe(), Voice.Snap(), Strength.Tail(), Voice.Growl()];

    public Figure Sculpt()
    {
        var coat = new Coat(upper: 0x14a3b8, lower: 0x3fcac4, markings: 0xe8452f, belly: 0xfff0bd, accent: 0xffa92e);
        var spine = new Spine(
            (15, -39, 0.9f), (11.8f, -32.5f, 1.9f), (11, -25.5f, 3), (11.8f, -18.5f, 4.2f), (13, -11.5f, 5.6f),
            (14, -4, 7.3f), (16.5f, 4, 6.4f), (22, 9, 4.2f), (27.5f, 11, 3.8f));
        var figure = new Figure(coat, spine, Head());
        new Leg(new(5.3f, 12.3f, -3.5f, 4.9f), new(6.8f, 7.4f, -0.3f, 3.1f), new(6.8f, 2.8f, -2.4f, 2.5f))
        {
            ToeLength = 1.8f,
        }.AddTo(figure, LimbBones.Hind);
        new Arm(new(4.9f, 16.8f, 6, 2.1f), new(7.4f, 13.2f, 8, 1.6f), new(7, 13.6f, 12.4f, 1.35f)) { ClawLength = 1.2f }
            .AddTo(figure);
        new Teeth(UpperPairs: 5, LowerPairs: 3, Spacing: 0.33f, Length: 0.17f).AddTo(figure);

        figure.PaintBelly();
        AddSail(figure);
        var ridge = new Ridge(0.5f, 2.9f, 6, Height: 3.2f, 0xf0602f, 0xffb43a);
        ridge.AddTo(figure);
        ridge.AddToHead(figure, 2.2f, 75, 105);
        figure.PaintBlush(78, -10);
        return figure;
    }

    /// <summary>A fan of rays from the back, each ending in a round lobe, with skin between them.</summary>
    private static void AddSail(Figure figure)
    {
        // The hub lies inside the body, so the rays fan out from a hidden point.
        var hub = new Vector3(0, 16, -5);
        var radii = new Vector3(1.2f, 19, 13.5f);
        // The skin is one unit shorter than the rays in height and depth. Straight up it ends at
        // 16 + 18 = 34, while a ray tip is centred at 35, so the round lobes stand out along the
        // edge.
        var sail = new Sculpture().Add(Shapes.Ellipsoid(hub, radii - new Vector3(0, 1, 1)));
        var rays = new List<Field>();
        foreach (float up in Places.Between(48, 160, 7))
        {
            var tip = hub + Rotation.Direction(0, up) * radii;
            sail.Add(Shapes.Capsule(hub, 1.1f, tip, 0.8f), 1.3f);
            // The painted ray starts thin at 0.1 and widens to 1.15, unlike the solid ray, which
            // narrows from 1.1 to 0.8.
            rays.Add(Shapes.Capsule(hub, 0.1f, tip, 1.15f).SeenFromSide());
        }

        // A field is negative inside, so this cut keeps what lies above the hub and drops the
        // lower half of the ellipsoid.
        var solid = sail.Field.Within(point => hub.Y - point.Y);
        figure.Clay.Add(solid, 1.4f);
        // Clay gives the sail its shape; this entry ties the same solid to the Hips bone.
        figure.Skeleton.Flesh.Add((figure.Skeleton["Hips"], solid));
        // The paint region reaches one unit beyond the sail so that it covers the surface, and
        // leaves out the body grown by 1.1 so that the colour does not spread over the back.
        var bare = solid.Grown(1).Without(figure.Spine.Solid.Grown(1.1f));
        figure.Coat.Accents.Add(bare);
        figure.Coat.Markings.Add(Shapes.Union(rays).Within(bare));
    }

    private static Head Head() => new(
        Centre: new(0, 30, 12.5f),
        Size: 6.3f,
        Snout: Shapes.Capsule(new(0, -0.34f, 0.6f), 0.58f, new(0, -0.42f, 1.9f), 0.38f)
            .With(Shapes.Ellipsoid(new(0, -0.36f, 2.15f), new(0.48f, 0.4f, 0.46f)), 0.2f),
        Chin: Shapes.Capsule(new(0, -0.56f, 0.5f), 0.5f, new(0, -0.64f, 2.08f), 0.31f),
        new Mouth(HingeY: -0.36f, HingeZ: 0.3f, Smile: 0.22f) { RestingGape = 11, WidestGape = 34 },
        new Eye(Around: 47, Up: 22, Radius: 0.37f, Iris: 0xf5b81f) { LidHeight = 35, Slant = 3, Brow = 0.16f })
    {
        Nostril = (new(0.1f, -0.3f, 2.2f), new(0.45f, 0.8f, 0.4f), 0.07f),
    };
}
