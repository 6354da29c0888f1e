/*
 * Builds the snowfall, with flakes in the air, a drift and glitter round the dinosaur, and a rim
 * of ice on the screen. Ice serves both that lasting rim and the frost from OnLens, which is made
 * disabled and so shows nothing until it is enabled.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Drifting flakes, snow underfoot, and frost on the lens.</summary>
internal sealed class Snow : WeatherContent
{
    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates => [("SnowEffect", Snowfall)];

    /// <summary>The frost that creeps over the screen as the snow begins. It waits in the AR view.</summary>
    public static SceneObject OnLens() =>
        new SceneObject("Frost").With(new ScreenFrost { SharedMaterial = Ice(), Enabled = false });

    /// <summary>
    /// Rime stays for as long as the weather does, so it sets its own low strength of 0.09.
    /// </summary>
    private static SceneObject Snowfall(string name) => Effect(name,
        Fading("Flakes", Flakes()),
        Fading("Rime", new MeshRenderer { Mesh = Shapes.Border(), SharedMaterial = Ice().With("_Strength", 0.09f) }),
        AroundDinosaur(
            Patch("Drift", Painted("SnowDrift", WeatherOrder.Ground), size: 140),
            Fading("Glitter", Glitter())));

    private static Material Ice() => Painted("Frost", WeatherOrder.Lens, "Frost");

    /// <summary>
    /// For 520 flakes living 3.5 to 5 seconds, Airborne sets a rate of about 122 and a limit of
    /// 652, and prewarms 5 seconds so that the air is full from the start.
    /// </summary>
    private static ParticleSystem Flakes() => new ParticleSystem
    {
        SharedMaterial = Painted("Snowflakes"),
        Tiles = 4,
        Lifetime = new Spread(3.5f, 5),
        StartSpeed = new Spread(0.3f, 0.5f),
        StartSize = new Spread(0.06f, 0.13f),
        StartAngle = AnyAngle,
        Spin = new Spread(-50, 50),
        Sway = 0.13f,
    }.Airborne(520, new Vector3(0.2f, -1, 0));

    /// <summary>
    /// Fourteen sparkles living 0.9 to 1.5 seconds make a rate of about 12 and a limit of 19.
    /// </summary>
    private static ParticleSystem Glitter() => new ParticleSystem
    {
        SharedMaterial = Painted("Sparkle"),
        Shape = EmitterShape.Disc(radius: 45).At(Vectors.Up * 2),
        Lifetime = new Spread(0.9f, 1.5f),
        StartSize = new Spread(3, 5),
        StartColors = Hues(0x9CCBFF, 0xD5E9FF),
        SizeOverLife = Twinkle,
    }.Steady(14);
}
