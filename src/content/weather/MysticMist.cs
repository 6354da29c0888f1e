/*
 * Layers glowing mist over the screen's edges and round the dinosaur. Enchantment first builds the
 * ground group, then adds three wisps that need the group's transform, and last puts it under the
 * root with a lamp and two banks. The banks are laid out in screen terms, while swirl, puffs,
 * fireflies and wisps are sized in the ground group's units. Each wisp is a child of the object
 * that holds its path.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Glowing mist that swirls round the dinosaur's feet, with wisps that circle it.</summary>
internal sealed class MysticMist : WeatherContent
{
    private static readonly Color Violet = Color.Hex(0xB56BFF);
    private static readonly Color Teal = Color.Hex(0x3FE8E0);
    private static readonly Color Pink = Color.Hex(0xFF8AD8);

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
        [("MysticMistEffect", Enchantment)];

    private static SceneObject Enchantment(string name)
    {
        // Kept in a variable because the wisps take its transform; they can only be made once it
        // exists.
        var ground = AroundDinosaur(Swirl(), Fading("Puffs", Puffs()), Fading("Fireflies", Fireflies()));
        // Containing adds to the group in place, so its result can be dropped. The uneven headings
        // and different speeds keep the three wisps from circling in step.
        ground.Containing(
            Wisp(ground.Transform, Teal, heading: 0, speed: 0.2f),
            Wisp(ground.Transform, Pink, heading: 130, speed: 0.17f),
            Wisp(ground.Transform, Color.Hex(0xFFE98A), heading: 250, speed: 0.23f));
        return Effect(name,
            Lamp(new Color(0.92f, 0.72f, 0.5f), pulsingTo: new Color(0.82f, 0.78f, 0.52f)),
            Bank(edge: -1, Teal.WithAlpha(0.8f), drift: 0.025f),
            Bank(edge: 1, Violet.WithAlpha(0.9f), drift: -0.018f),
            ground).FollowingDinosaur();
    }

    /// <summary>Mist that rolls along the top or bottom edge of the screen, however wide that is.</summary>
    private static SceneObject Bank(float edge, Color color, float drift)
    {
        const float Height = 0.6f;
        const float Repeats = 2;
        // Puts the bank's outer edge just past the screen's. For an edge of 1 the centre is at
        // 1.01 - 0.3 = 0.71, so the bank spans 0.41 to 1.01; an edge of -1 mirrors that.
        var bank = Scenery("MistBank", new Vector2(0, edge * (1.01f - Height / 2)), Height);
        // The top bank gets a vertical scale of -1, which turns the picture upside down so that
        // both banks face inwards. The width grows with Repeats, so each copy of the picture keeps
        // its width of 1.4.
        bank.Transform.LocalScale = new Vector3(1.4f * Repeats, -edge, 1);
        var material = bank.Get<Renderer>()!.SharedMaterial!;
        material.Color = color;
        // The drift moves the offset on without end, so the picture must wrap. A material without
        // a texture is passed over.
        material.MainTexture?.Repeats = true;
        // Together with the offset of 0.02, this samples heights 0.02 to 0.98. Since the picture
        // wraps, reading right at its top or bottom could blend in the opposite edge as a thin
        // line.
        material.SetTextureScale(Material.MainTextureProperty, new Vector2(Repeats, 0.96f));
        material.SetTextureOffset(Material.MainTextureProperty, new Vector2(0, 0.02f));
        return bank.With(new ChangeMaterialOffset { offsetVectorRate = new Vector2(drift, 0) });
    }

    private static SceneObject Swirl()
    {
        var material = Glowing("MistSwirl", WeatherOrder.Ground).With(Material.ColorProperty, Violet.WithAlpha(0.75f));
        return Patch("Swirl", material, size: 140).With(new AxisRotator { Axis = Vectors.Up * -16 });
    }

    /// <summary>
    /// Nine puffs living 4 to 6 seconds make a rate of 1.8 and a limit of 13. Each fades in over
    /// the first 0.35 of its life and out over the rest, so none pops into view.
    /// </summary>
    private static ParticleSystem Puffs() => new ParticleSystem
    {
        SharedMaterial = Painted("MistPuff"),
        Shape = EmitterShape.Ring(radius: 52, lift: 0.5f).At(Vectors.Up * 9),
        Lifetime = new Spread(4, 6),
        StartSpeed = new Spread(2, 6),
        StartSize = new Spread(32, 44),
        Spin = new Spread(-8, 8),
        Sway = 2,
        StartColors = new Gradient((0, Teal), (0.5f, Violet), (1, Pink)),
        ColorOverLife = new Gradient(
            (0, Color.White.WithAlpha(0)), (0.35f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
    }.Steady(9);

    /// <summary>
    /// Sixty lights living 3 to 5 seconds make a rate of 15 and a limit of 77.
    /// </summary>
    private static ParticleSystem Fireflies() => new ParticleSystem
    {
        SharedMaterial = Glowing("Glow"),
        Shape = EmitterShape.Disc(radius: 90, scatter: 0.3f).At(Vectors.Up * 4),
        Lifetime = new Spread(3, 5),
        StartSpeed = new Spread(6, 16),
        StartSize = new Spread(2.5f, 5.5f),
        Sway = 6,
        StartColors = Hues(0x8CFFF0, 0xE2B8FF, 0xFFF3B0),
        SizeOverLife = ComingAndGoing,
    }.Steady(60);

    /// <summary>A light with a tail, on a tilted ring round the dinosaur.</summary>
    private static SceneObject Wisp(Transform ground, Color color, float heading, float speed)
    {
        // The circle belongs to the parent object, and the wisp moves along it as a child, so
        // tilting the parent tilts the whole course.
        var path = new BezierPath { Points = BezierPath.Circle(radius: 48) };
        var head = new ParticleSystem
        {
            SharedMaterial = Glowing("Glow").With(Material.ColorProperty, color),
            Lifetime = 0.6f,
            StartSize = 12,
            SizeOverLife = Twinkle,
        };
        var tail = new TrailRenderer
        {
            SharedMaterial = Glowing("Trail").With(Material.ColorProperty, color),
            Width = 5,
            Seconds = 1.3f,
        };
        // The trail's scaler is given the ground's transform, not the wisp's own, so the tail is
        // measured against the group that stands round the dinosaur.
        var wisp = new SceneObject("Wisp").With(
            new FollowBezier { curve = path, speed = speed },
            head.Steady(3),
            tail,
            new TrailRendererScaler { parentObject = ground });
        // Lifts the ring by 30 and tilts it by 22 degrees; the heading turns the tilt, so each
        // wisp's ring leans another way.
        var ring = new Transform { LocalPosition = Vectors.Up * 30, LocalRotation = Rotations.Euler(22, heading, 0) };
        return new SceneObject("WispPath", ring).With(path).Containing(wisp);
    }
}
