/*
 * Builds the rain in three depths: clouds behind the scene, a downpour in the air before the
 * camera, and drops on the lens. Round the dinosaur come puddles, ripples and a few heavy drops,
 * which fall on the Effects layer and leave a splash. LensDrops serves twice: OnLens makes a
 * flurry that waits to be started, and Shower a steady few. Most systems end in Steady or
 * Airborne, which work out rate and limit from the lifetime.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Clouds, a downpour, puddles that ripple and splash, and drops on the lens.</summary>
internal sealed class Rain : WeatherContent
{
    private static readonly Gradient Water = Hues(0xA9CCFF, 0xE6F2FF);
    /// <summary>
    /// Not of unit length. HeavyDrops relies on that: stepping back by 90 times this vector puts
    /// its source exactly 90 above the floor.
    /// </summary>
    private static readonly Vector3 Slant = new(-0.18f, -1, 0);

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates => [("RainEffect", Shower)];

    /// <summary>The flurry of drops with which the rain begins. It waits in the AR view.</summary>
    public static SceneObject OnLens()
    {
        // These drops start only when told to, and then loop at a rate of 18, well above the 3.8
        // or so that Steady(8) gives the drops in Shower.
        var drops = LensDrops();
        (drops.PlaysOnEnable, drops.Loops, drops.Rate) = (false, true, 18);
        return new SceneObject("LensRain").With(drops, new LensRain());
    }

    /// <summary>
    /// HeavyDrops and Leaving sit on the same object, so that the splash belongs to those drops and
    /// not to the ripples or the downpour.
    /// </summary>
    private static SceneObject Shower(string name) => Effect(name,
        Lamp(new Color(0.72f, 0.73f, 0.72f)),
        Fading("Clouds", Clouds()),
        Fading("Downpour", Downpour()),
        new SceneObject("LensDrops").With(LensDrops().Steady(8)),
        AroundDinosaur(
            Patch("Puddles", Painted("Puddles", WeatherOrder.Ground), size: 150),
            Fading("Ripples", Ripples()),
            new SceneObject("HeavyDrops").With(HeavyDrops(), Leaving("Splash", seconds: 0.5f, Splash()))));

    /// <summary>
    /// Clouds start beyond the right edge at 1.45 and drift 0.06 * 48 = 2.88 to the left, which
    /// ends them near -1.43, beyond the other edge. A new one comes only about every 5 seconds, so
    /// the sky would fill slowly without the 48 seconds of prewarming.
    /// </summary>
    private static ParticleSystem Clouds() => new ParticleSystem
    {
        SharedMaterial = Painted("RainCloud", WeatherOrder.Scenery),
        ScreenDepth = SkyDepth,
        Stretch = 0.5f,
        Shape = EmitterShape.Box(new Vector3(0, 0.14f, 0), -Vectors.Right).At(new Vector3(1.45f, 0.92f, 0)),
        Lifetime = 48,
        StartSpeed = 0.06f,
        StartSize = new Spread(0.75f, 1),
        StartColors = Hues(0xB8C0D8, 0xFFFFFF),
    }.Steady(9);

    /// <summary>
    /// For 620 drops living 0.45 seconds, Airborne sets a rate of about 1378 and a limit of 777.
    /// The single colour key holds the opacity at 0.75 throughout.
    /// </summary>
    private static ParticleSystem Downpour() => new ParticleSystem
    {
        SharedMaterial = Painted("Streak"),
        Facing = ParticleFacing.Flight,
        Stretch = 17,
        Lifetime = 0.45f,
        StartSpeed = new Spread(4.5f, 5.5f),
        StartSize = new Spread(0.011f, 0.018f),
        StartColors = Water,
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.75f))),
    }.Airborne(620, Slant, scatter: 0.02f);

    /// <summary>
    /// Raised 0.6 above the floor, clear of the puddles' plane. Forty-five ripples living 0.6 to
    /// 0.9 seconds make a rate of 60 and a limit of 58.
    /// </summary>
    private static ParticleSystem Ripples() => new ParticleSystem
    {
        SharedMaterial = Painted("Ripple", WeatherOrder.OnGround),
        Facing = ParticleFacing.Ground,
        Shape = EmitterShape.Disc(radius: 66).At(Vectors.Up * 0.6f),
        Lifetime = new Spread(0.6f, 0.9f),
        StartSize = new Spread(8, 15),
        StartColors = Water,
        ColorOverLife = FadingOut,
        SizeOverLife = new Curve(new(0, 0.1f, OutTangent: 2), new(1, 1)),
    }.Steady(45);

    /// <summary>
    /// The way down is about 91 long, and a drop covers 200 * 0.6 = 120 in its life, so it meets
    /// the floor after some 0.46 seconds. A slower or shorter-lived drop could vanish before it
    /// lands.
    /// </summary>
    private static ParticleSystem HeavyDrops() => new()
    {
        SharedMaterial = Painted("Streak"),
        Facing = ParticleFacing.Flight,
        Stretch = 10,
        Loops = true,
        Rate = 14,
        Shape = EmitterShape.Box(new Vector3(110, 0, 90), Slant).At(-Slant * 90),
        Lifetime = 0.6f,
        StartSpeed = 200,
        StartSize = 1.3f,
        StartColors = Water,
        TriggerLayers = Layer.Effects,
    };

    /// <summary>
    /// One burst of eight, with no loop. The longest life, 0.42 seconds, must stay within the 0.5
    /// that Shower allows the splash.
    /// </summary>
    private static ParticleSystem Splash() => new()
    {
        SharedMaterial = Painted("Streak"),
        Facing = ParticleFacing.Flight,
        Stretch = 2.4f,
        Burst = 8,
        MaxParticles = 8,
        Shape = EmitterShape.Ring(radius: 1, lift: 3.5f),
        Lifetime = new Spread(0.3f, 0.42f),
        StartSpeed = new Spread(28, 42),
        StartSize = new Spread(1, 1.6f),
        GravityModifier = 14,
        StartColors = Water,
        SizeOverLife = new Curve(new(0.7f, 1), new(1, 0)),
    };

    /// <summary>
    /// Sets no rate or loop, which each caller adds. A drop swells to 1.1 within the first 0.04 of
    /// its life and settles by 0.1, like a splat, then gravity draws it down.
    /// </summary>
    private static ParticleSystem LensDrops() => new()
    {
        SharedMaterial = new Material(Shaded("LensDrop", WeatherOrder.Lens)) { ReadsScreen = true },
        ScreenDepth = LensDepth,
        Shape = EmitterShape.Box(new Vector3(2, 1.9f, 0), -Vectors.Up),
        Lifetime = new Spread(1.6f, 2.6f),
        StartSize = new Spread(0.07f, 0.2f),
        GravityModifier = 0.012f,
        ColorOverLife = new Gradient((0.75f, Color.White), (1, Color.White.WithAlpha(0))),
        SizeOverLife = new Curve(new(0, 0.3f), new(0.04f, 1.1f), new(0.1f, 1), new(1, 0.8f)),
    };
}
