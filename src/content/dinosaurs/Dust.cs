namespace Fossaro.Content;

/// <summary>What a dinosaur's feet throw up. Lengths are in model units.</summary>
internal static class Dust
{
    /// <summary>A ring of puffs that rolls outward along the ground, once for each play.</summary>
    public static ParticleSystem Cloud(float radius, int puffs = 14) => new()
    {
        SharedMaterial = Painted("Puff"),
        PlaysOnEnable = false,
        SimulatesInWorld = true,
        Burst = puffs,
        MaxParticles = puffs * 3,
        Shape = EmitterShape.Ring(radius, lift: 0.3f),
        Lifetime = new Spread(0.55f, 0.9f),
        StartSpeed = new Spread(3, 5.5f) * radius,
        StartSize = new Spread(1, 1.6f) * radius,
        StartAngle = new Spread(-25, 25),
        Spin = new Spread(-40, 40),
        Drag = 4,
        StartColors = new Gradient((0, Color.White), (1, Palette.Cream)),
        ColorOverLife = new Gradient((0.3f, Color.White.WithAlpha(0.9f)), (1, Color.White.WithAlpha(0))),
        SizeOverLife = new Curve(new(0, 0.4f, OutTangent: 2), new(1, 1.2f)),
    };

    /// <summary>Drops of mud that fly up from a puddle and fall back.</summary>
    public static ParticleSystem MudSplashes() => new()
    {
        SharedMaterial = Painted("Drop"),
        PlaysOnEnable = false,
        Duration = 2.2f,
        Rate = 45,
        Shape = EmitterShape.Ring(radius: 13, lift: 3),
        Lifetime = new Spread(0.5f, 0.75f),
        StartSpeed = new Spread(38, 60),
        StartSize = new Spread(2.2f, 4.2f),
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
        drops.StartSize = new Spread(2.4f, 4.8f);
        drops.Lifetime = new Spread(0.7f, 1);
        drops.GravityModifier = 13;
        drops.StartColors = new Gradient((0, Color.Hex(0x8FE0FF)), (1, Color.White));
        return drops;
    }

    private static Material Painted(string picture) =>
        Material.Transparent(picture: ResourceStore.Load<Texture>($"Dinosaurs/Props/{picture}"));
}
