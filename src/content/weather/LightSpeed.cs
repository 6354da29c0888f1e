/*
 * Builds the flight through space and the jump that opens it. Both draw their stars with Streaks,
 * which leaves open how many are emitted: Flight makes them steady, while Jump gives them a short
 * run and a burst. Stars and planets share the Outward shape, which starts them near the middle of
 * the screen and sends them away from it.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>A flight through space on a disc of light, with stars and planets rushing past.</summary>
internal sealed class LightSpeed : WeatherContent
{
    private static readonly Gradient Starlight = Hues(0xFFFFFF, 0x8FE8FF, 0xFFFFFF, 0xFFA8E8, 0xFFF1A0);

    /// <summary>Near the middle of the screen, and away from it.</summary>
    private static readonly EmitterShape Outward = new(() =>
    {
        // One random angle gives both the place and the heading, so that paths fan out from the
        // centre. A quarter turn gives the direction (0, 1) and a start 0.12 to 0.4 above the
        // middle; nothing starts on the centre itself.
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var direction = new Vector3(cos, sin, 0);
        return (direction * Chance.Between(0.12f, 0.4f), direction);
    });

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
        [("LightSpeedEffect", Flight), ("LightSpeedTransition", Jump)];

    /// <summary>
    /// Steady turns 130 stars living 0.8 to 1 second into a rate of about 144 and a limit of 164.
    /// </summary>
    private static SceneObject Flight(string name) => Effect(name,
        Lamp(new Color(1, 0.9f, 0.55f)),
        Fading("Tunnel",
            new MeshRenderer { Mesh = Shapes.Quad(), SharedMaterial = Shaded("Tunnel", WeatherOrder.Sky) }),
        Fading("Stars", Streaks(SkyDepth, WeatherOrder.Stars, width: 0.028f).Steady(130)),
        Fading("Planets", Planets()),
        AroundDinosaur(
            Patch("Disc", Glowing("Halo", WeatherOrder.Ground).With(Material.ColorProperty, Color.Hex(0x7FE9FF)), 105)
                .With(new PulseObject { scalePercentage = 1.08f, scaleUpLength = 0.8f })));

    private static SceneObject Jump(string name)
    {
        // Without Steady the streaks do not loop: 0.8 seconds at a rate of 110, plus the burst of
        // 30, gives about 118 in all.
        var streaks = Streaks(LensDepth, WeatherOrder.Gust, width: 0.06f);
        (streaks.Duration, streaks.Rate, streaks.Burst) = (0.8f, 110, 30);
        // The array's order becomes the order of the steps under the root, so moving an entry
        // changes the sequence that RevealEffect works through.
        ParticleSystem[] steps = [RingOfLight(0xFFFFFF), streaks, RingOfLight(0x7FE9FF), RingOfLight(0xFF9BE0)];
        return Transition(name, seconds: 2.6f, steps.Select(step => new SceneObject("Step").With(step)))
            .With(new RevealEffect { delayIncrement = 0.2f });
    }

    /// <summary>
    /// The negative drag makes a streak gain speed as it goes, and the size curve grows from
    /// nothing to 1.3, which together read as things coming closer.
    /// </summary>
    private static ParticleSystem Streaks(float depth, int order, float width) => new()
    {
        SharedMaterial = Glowing("Streak", order),
        ScreenDepth = depth,
        Facing = ParticleFacing.Flight,
        Stretch = 24,
        Shape = Outward,
        Lifetime = new Spread(0.8f, 1),
        StartSpeed = new Spread(0.25f, 0.5f),
        Drag = -2.6f,
        StartSize = new Spread(0.5f, 1) * width,
        StartColors = Starlight,
        SizeOverLife = new Curve(new(0, 0, OutTangent: 1), new(1, 1.3f, InTangent: 1.5f)),
        ColorOverLife = new Gradient((0.85f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// With a lifetime of 4, Steady(4) yields a rate of 1 and a limit of 7, and prewarms 4 seconds
    /// so that planets are in view at once.
    /// </summary>
    private static ParticleSystem Planets() => new ParticleSystem
    {
        SharedMaterial = Painted("Planets", WeatherOrder.Scenery),
        ScreenDepth = SkyDepth,
        Tiles = 3,
        Shape = Outward,
        Lifetime = 4,
        StartSpeed = 0.12f,
        Drag = -0.55f,
        StartSize = new Spread(0.5f, 0.8f),
        Spin = new Spread(-15, 15),
        SizeOverLife = new Curve(new(0, 0, OutTangent: 1), new(1, 1.3f, InTangent: 1.5f)),
    }.Steady(4);

    /// <summary>
    /// A single particle that swells from 0.05 to 1 times its size, that is from 0.225 to 4.5, and
    /// fades after the first 0.3 of its life.
    /// </summary>
    private static ParticleSystem RingOfLight(int color) => new()
    {
        SharedMaterial = Glowing("Halo", WeatherOrder.Gust),
        ScreenDepth = LensDepth,
        Duration = 1.4f,
        Burst = 1,
        Lifetime = 0.9f,
        StartSize = 4.5f,
        StartColors = Hues(color),
        ColorOverLife = FadingOut,
        SizeOverLife = new Curve(new(0, 0.05f, OutTangent: 0.5f), new(1, 1, InTangent: 1.5f)),
    };
}
