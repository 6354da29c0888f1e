namespace Fossaro.Engine;

// Turns the particles into quads.
public sealed partial class ParticleSystem
{
    /// <summary>A tumbling particle never gets thinner than this share of its width.</summary>
    private const float Thinnest = 0.25f;

    [NotCloned]
    private readonly QuadBatch quads = new();

    /// <summary>Multiplies each particle's colour, by its age.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies each particle's size, by its age.</summary>
    public Curve? SizeOverLife { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>How many times taller than wide a particle's picture is drawn.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>The picture is a row of this many tiles, of which each particle shows one.</summary>
    public int Tiles { get; set; } = 1;

    /// <summary>
    /// Particles shrink away within this distance of the camera, where one would hide the whole view.
    /// </summary>
    public float CameraClearance { get; set; }

    /// <summary>
    /// Draws the system across the view at this depth, wherever its object is. Its own x and y then run from -1 to 1
    /// over the screen, and a size of 2 is the screen's height.
    /// </summary>
    public float? ScreenDepth { get; set; }

    private Matrix4x4 SimulationToWorld => SimulatesInWorld ? Matrix4x4.Identity : Transform.LocalToWorld;

    protected internal override DrawItem? Describe(Camera camera)
    {
        var (toWorld, scale) = Placement(camera);
        var eye = camera.Transform.Position;
        var (right, up) = Facing == ParticleFacing.Ground
            ? (Transform.Right, Transform.Forward)
            : (camera.Transform.Right, camera.Transform.Up);
        quads.Clear();
        foreach (ref readonly var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            float radius = particle.Size / 2 * scale * (SizeOverLife?.Evaluate(particle.Age) ?? 1);
            if (CameraClearance > 0)
                radius *= Maths.Clamp01(2 * Vector3.Distance(center, eye) / CameraClearance - 1);

            var (across, along) = Facing == ParticleFacing.Flight
                ? Streak(Vector3.TransformNormal(particle.Velocity, toWorld), center - eye)
                : Turned(particle, right, up);
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
            quads.Add(center, across * radius, along * radius * Stretch, color, TileOf(particle));
        }

        return Item(quads.Finish(), Matrix4x4.Identity);
    }

    private (Matrix4x4 ToWorld, float Scale) Placement(Camera camera)
    {
        if (ScreenDepth is not { } depth)
            return (SimulationToWorld, SimulatesInWorld ? 1 : Transform.WorldScale.X);

        var half = camera.ViewSizeAt(depth) / 2;
        var inView = Matrix4x4.CreateScale(half.WithZ(0)) * Matrix4x4.CreateTranslation(0, 0, depth);
        return (inView * camera.Transform.Pose.Matrix, half.Y);
    }

    private static (Vector3 Across, Vector3 Along) Streak(Vector3 velocity, Vector3 fromEye) =>
        (Vector3.Cross(velocity, fromEye).Normalized(), velocity.Normalized());

    private (Vector3 Across, Vector3 Along) Turned(in Particle particle, Vector3 right, Vector3 up)
    {
        float angle = particle.Angle * Maths.RadiansPerDegree;
        var (sin, cos) = MathF.SinCos(angle);
        float width = Facing == ParticleFacing.Tumbling
            ? float.Lerp(Thinnest, 1, MathF.Abs(MathF.Cos(angle * 1.7f + particle.Seed * MathF.Tau)))
            : 1;
        return ((right * cos + up * sin) * width, up * cos - right * sin);
    }

    private Rect TileOf(in Particle particle) => new(MathF.Floor(particle.Seed * Tiles) / Tiles, 0, 1f / Tiles, 1);
}
