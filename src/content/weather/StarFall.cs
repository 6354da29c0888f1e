/*
 * Builds a night of shooting stars in two layers. FarStars streak over the sky at a fixed screen
 * depth and touch nothing. NearStars fall round the dinosaur, trigger on the Effects layer, and
 * leave a Landing made of Sparks, Ring and LandedStar. Those three emit a single burst and do not
 * loop, and all must end within the time given to Landing.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>
/// Shooting stars under the moon. Some come down beside the dinosaur, and bounce in a spray of sparks.
/// </summary>
internal sealed class StarFall : WeatherContent
{
    /// <summary>
    /// Shared by far and near stars, so that both have tails of the same proportions.
    /// </summary>
    private const float CometStretch = 4;

    /// <summary>
    /// Not of unit length; its height of -1 lets NearStars step back by 95 times this vector to
    /// start 95 above the floor.
    /// </summary>
    private static readonly Vector3 Slant = new(-0.55f, -1, 0);

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates => [("StarRainEffect", StarryNight)];

    /// <summary>
    /// Leaving is added to the object that holds the near stars, since it answers to their landing.
    /// Its 2.4 seconds must outlast the longest life among the bursts, the 2.3 of LandedStar.
    /// </summary>
    private static SceneObject StarryNight(string name) => Effect(name,
        Lamp(new Color(0.9f, 0.82f, 0.6f)),
        NightSky(),
        Scenery("Moon", new Vector2(-0.56f, 0.68f), height: 0.62f)
            .With(new PulseObject { scalePercentage = 1.05f, scaleUpLength = 2.5f }),
        Fading("FarStars", FarStars()),
        AroundDinosaur(
            Fading("NearStars", NearStars()).With(Leaving("Landing", seconds: 2.4f, Sparks(), Ring(), LandedStar()))))
        .FollowingDinosaur();

    /// <summary>
    /// Twelve stars living 1.3 to 1.9 seconds make a rate of 7.5 and a limit of 17.
    /// </summary>
    private static ParticleSystem FarStars() => new ParticleSystem
    {
        SharedMaterial = Painted("ShootingStar", WeatherOrder.Scenery),
        ScreenDepth = SkyDepth,
        Facing = ParticleFacing.Flight,
        Stretch = CometStretch,
        Shape = EmitterShape.Box(new Vector3(2.4f, 0.4f, 0), new Vector3(-0.5f, -1, 0)).At(new(0.25f, 1.1f, 0)),
        Lifetime = new Spread(1.3f, 1.9f),
        StartSpeed = new Spread(0.55f, 0.8f),
        StartSize = new Spread(0.07f, 0.15f),
        SizeOverLife = ComingAndGoing,
    }.Steady(12);

    /// <summary>
    /// The path to the floor is about 108 long, and at 95 a second a star lands after some 1.14
    /// seconds of its 1.6. That is 0.71 of its life, before the size curve starts to shrink it at
    /// 0.85.
    /// </summary>
    private static ParticleSystem NearStars() => new()
    {
        SharedMaterial = Painted("ShootingStar"),
        Facing = ParticleFacing.Flight,
        Stretch = CometStretch,
        Loops = true,
        Rate = 4,
        Shape = EmitterShape.Box(new Vector3(150, 0, 90), Slant).At(-Slant * 95),
        Lifetime = 1.6f,
        StartSpeed = 95,
        StartSize = new Spread(9, 12),
        SizeOverLife = ComingAndGoing,
        TriggerLayers = Layer.Effects,
    };

    /// <summary>
    /// The limit equals the burst of 12, so all sparks can live at once. They keep their size for
    /// 0.4 of their life, then shrink to nothing.
    /// </summary>
    private static ParticleSystem Sparks() => new()
    {
        SharedMaterial = Glowing("Sparkle"),
        Burst = 12,
        MaxParticles = 12,
        Shape = EmitterShape.Ring(radius: 1, lift: 3),
        Lifetime = new Spread(0.6f, 0.9f),
        StartSpeed = new Spread(25, 45),
        StartSize = new Spread(3.5f, 6.5f),
        GravityModifier = 6,
        StartColors = Hues(0xFFF3B0, 0xFFC93C, 0xFF9BD2),
        SizeOverLife = new Curve(new(0.4f, 1), new(1, 0)),
    };

    /// <summary>
    /// A radius of 0 puts the one ring exactly at the landing place, and the lift of 0.6 holds it
    /// off the floor. It spreads from 3.2 to 32 while it fades.
    /// </summary>
    private static ParticleSystem Ring() => new()
    {
        SharedMaterial = Glowing("Halo", WeatherOrder.OnGround),
        Facing = ParticleFacing.Ground,
        Burst = 1,
        MaxParticles = 1,
        Shape = EmitterShape.Sphere(0).At(Vectors.Up * 0.6f),
        Lifetime = 0.9f,
        StartSize = 32,
        StartColors = Hues(0xFFD86B),
        ColorOverLife = FadingOut,
        SizeOverLife = new Curve(new(0, 0.1f, OutTangent: 2.5f), new(1, 1)),
    };

    /// <summary>
    /// Sent off at 16 and slowed by its drag, the star keeps its full size for 0.7 of 2.3 seconds,
    /// about 1.6, and then shrinks away.
    /// </summary>
    private static ParticleSystem LandedStar() => new()
    {
        SharedMaterial = Painted("Star"),
        Burst = 1,
        MaxParticles = 1,
        Shape = EmitterShape.Disc(radius: 0).At(Vectors.Up * 4),
        Lifetime = 2.3f,
        StartSpeed = 16,
        Drag = 4,
        StartSize = new Spread(10, 14),
        Spin = new Spread(-60, 60),
        SizeOverLife = new Curve(new(0.7f, 1), new(1, 0)),
    };
}
