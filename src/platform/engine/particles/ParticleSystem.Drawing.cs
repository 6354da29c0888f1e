namespace Fossaro.Engine;

// Turns the particles into quads that face the camera.
public sealed partial class ParticleSystem
{
    [NotCloned]
    private readonly QuadBatch quads = new();

    /// <summary>Multiplies each particle's colour, by its age.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies each particle's size, by its age.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Only the emitter's place: particles do not count toward the size of what they belong to.</summary>
    public override Bounds Bounds => new(Transform.Position, Transform.Position);

    protected internal override DrawItem? Describe(Camera camera)
    {
        var toWorld = SimulatesInWorld ? Matrix4x4.Identity : Transform.LocalToWorld;
        float scale = SimulatesInWorld ? 1 : Transform.WorldScale.X;
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        quads.Clear();
        foreach (ref readonly var particle in Particles)
        {
            float radius = particle.Size / 2 * scale * (SizeOverLife?.Evaluate(particle.Age) ?? 1);
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.RadiansPerDegree);
            quads.Add(
                Vector3.Transform(particle.Position, toWorld),
                (right * cos + up * sin) * radius,
                (up * cos - right * sin) * radius,
                particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White),
                Rect.Unit);
        }

        return Item(quads.Finish(), Matrix4x4.Identity);
    }
}
