namespace Fossaro.Content;

// The kinds of particle system that the weathers share.
internal static partial class WeatherKit
{
    /// <summary>A screen depth behind everything that stands in the scene.</summary>
    public const float SkyDepth = 150;

    /// <summary>A screen depth before everything that stands in the scene.</summary>
    public const float LensDepth = 0.1f;

    /// <summary>Grows from nothing, stays, and shrinks away.</summary>
    public static Curve ComingAndGoing => new(new(0, 0), new(0.12f, 1), new(0.85f, 1), new(1, 0));

    public static Curve Twinkle => new(new(0, 0), new(0.5f, 1), new(1, 0));

    public static Gradient FadingOut => new((0.3f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Spread AnyAngle => new(0, 360);

    /// <summary>Keeps about that many particles alive from its first frame on, and changes nothing else.</summary>
    public static ParticleSystem Steady(this ParticleSystem system, int count)
    {
        system.Loops = true;
        system.Rate = 2 * count / (system.Lifetime.Min + system.Lifetime.Max);
        system.MaxParticles = count + count / 4 + 2;
        system.PrewarmSeconds = system.Lifetime.Max;
        return system;
    }

    /// <summary>
    /// Fills the air in front of the camera with particles that stay put as it moves. In world units.
    /// </summary>
    public static ParticleSystem Airborne(this ParticleSystem system, int count, Vector3 heading, float scatter = 0.15f)
    {
        var upwind = -heading.Normalized() * system.StartSpeed.Min * system.Lifetime.Min / 2;
        system.Shape = EmitterShape.Box(new Vector3(6, 3.2f, 3), heading, scatter).At(upwind);
        system.SimulatesInWorld = true;
        system.CameraClearance = 1.2f;
        system.SizeOverLife ??= ComingAndGoing;
        return system.Steady(count);
    }

    /// <summary>Things that flutter down through the air, from a picture of four.</summary>
    public static SceneObject Fluttering(string picture, int count, Spread size, Vector3 wind) => Fading(picture,
        new ParticleSystem
        {
            SharedMaterial = Painted(picture),
            Tiles = 4,
            Facing = ParticleFacing.Tumbling,
            Lifetime = new Spread(3.5f, 5),
            StartSpeed = new Spread(0.8f, 1.2f) * wind.Length(),
            StartSize = size,
            StartAngle = AnyAngle,
            Spin = new Spread(-130, 130),
            Sway = 0.3f,
        }.Airborne(count, wind));

    /// <summary>Things that have come to lie round the dinosaur, from a picture of four. In model units.</summary>
    public static ParticleSystem Fallen(string picture, int count, Spread size) => new ParticleSystem
    {
        SharedMaterial = Painted(picture, WeatherOrder.OnGround),
        Tiles = 4,
        Facing = ParticleFacing.Ground,
        Shape = EmitterShape.Disc(radius: 62).At(Vectors.Up * 0.6f),
        Lifetime = new Spread(7, 9),
        StartSize = size,
        StartAngle = AnyAngle,
        SizeOverLife = ComingAndGoing,
    }.Steady(count);

    /// <summary>A gust that blows a cloud of large things across the screen, from a picture of four.</summary>
    public static SceneObject Gust(string picture) => new SceneObject("Gust").With(new ParticleSystem
    {
        SharedMaterial = Painted(picture, WeatherOrder.Gust),
        ScreenDepth = LensDepth,
        Tiles = 4,
        Facing = ParticleFacing.Tumbling,
        Duration = 0.9f,
        Rate = 85,
        Shape = EmitterShape.Box(new Vector3(0.1f, 2.6f, 0), new Vector3(1, -0.3f, 0), 0.2f).At(new(-1.25f, 0.35f, 0)),
        Lifetime = 1.8f,
        StartSpeed = new Spread(1.6f, 2.6f),
        StartSize = new Spread(0.16f, 0.42f),
        StartAngle = AnyAngle,
        Spin = new Spread(-220, 220),
        Sway = 0.35f,
        SizeOverLife = new Curve(new(0.9f, 1), new(1, 0)),
    });

    /// <summary>What a falling thing leaves where it meets the floor, at the dinosaur's scale.</summary>
    public static Particle_GameOjectInstantiator Leaving(string name, float seconds, params ParticleSystem[] bursts)
    {
        var parts = bursts.Select(burst => new SceneObject("Burst").With(burst));
        var root = Transition(name, seconds, parts).With(new StayAroundDinosaur { keepsItsPlace = true });
        return new Particle_GameOjectInstantiator { Prefab = new Template(root) };
    }
}
