namespace Fossaro.Content;

/// <summary>What a dinosaur's feet throw up. Lengths are in model units.</summary>
internal static class Dust
{
    private const int PictureSize = 64;

    /// <summary>A ring of puffs that rolls outward along the ground, once for each play.</summary>
    public static ParticleSystem Cloud(float radius, int puffs = 14) => new()
    {
        SharedMaterial = Blob(softness: 0.45f),
        PlaysOnEnable = false,
        SimulatesInWorld = true,
        Burst = puffs,
        MaxParticles = puffs * 3,
        Shape = EmitterShape.Ring(radius, lift: 0.45f),
        Lifetime = new Spread(0.55f, 0.9f),
        StartSpeed = new Spread(3, 5.5f) * radius,
        StartSize = new Spread(0.8f, 1.4f) * radius,
        Drag = 4,
        StartColors = new Gradient((0, Color.Hex(0xFFF3DC)), (1, Color.Hex(0xE6D2AC))),
        ColorOverLife = new Gradient((0.35f, Color.White.WithAlpha(0.85f)), (1, Color.White.WithAlpha(0))),
        SizeOverLife = new Curve(new(0, 0.4f, OutTangent: 2), new(1, 1.25f)),
    };

    /// <summary>Drops of mud that fly up from a puddle and fall back.</summary>
    public static ParticleSystem MudSplashes() => new()
    {
        SharedMaterial = Blob(softness: 0.1f),
        PlaysOnEnable = false,
        Duration = 2.2f,
        Rate = 45,
        Shape = EmitterShape.Ring(radius: 9, lift: 4),
        Lifetime = new Spread(0.5f, 0.75f),
        StartSpeed = new Spread(28, 46),
        StartSize = new Spread(1.2f, 2.8f),
        GravityModifier = 11,
        StartColors = new Gradient((0, Color.Hex(0x5B3A1E)), (1, Color.Hex(0x8A5C30))),
        SizeOverLife = new Curve(new(0.7f, 1), new(1, 0)),
    };

    /// <summary>A crown of drops around the feet, once for each play.</summary>
    public static ParticleSystem WaterSplashes()
    {
        var drops = MudSplashes();
        (drops.Rate, drops.Burst, drops.MaxParticles) = (0, 44, 180);
        drops.Shape = EmitterShape.Ring(radius: 12, lift: 4);
        drops.StartSpeed = new Spread(38, 72);
        drops.StartSize = new Spread(1.6f, 3.6f);
        drops.Lifetime = new Spread(0.7f, 1);
        drops.GravityModifier = 13;
        drops.StartColors = new Gradient((0, Color.Hex(0x8FE0FF)), (1, Color.White));
        return drops;
    }

    /// <summary>A ball that is lighter on top, with a rim that fades over a share of its radius.</summary>
    private static Material Blob(float softness) => new(Shaders.Unlit)
    {
        Blend = Blend.Alpha,
        Cull = Cull.None,
        MainTexture = Texture.Painted(PictureSize, PictureSize, at =>
        {
            float toRim = 1 - 2 * Vector2.Distance(at, new Vector2(0.5f));
            return Color.White.Scaled(0.8f + 0.2f * at.Y).WithAlpha(Maths.SmoothStep(toRim / softness));
        }),
    };
}
