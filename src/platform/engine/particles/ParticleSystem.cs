namespace Fossaro.Engine;

/// <summary>Emits, moves and draws many small pictures. Lengths and speeds scale with its object.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float PrewarmStep = 0.1f;

    /// <summary>In radians per second.</summary>
    private const float SwayPace = 2;

    [NotCloned]
    private Particle[] particles = [];

    [NotCloned]
    private float time;

    [NotCloned]
    private float owed;

    /// <summary>How long it emits, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Starts as if it had already been playing for this many seconds.</summary>
    public float PrewarmSeconds { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere(0);

    /// <summary>When true, particles stay where they are as the object moves on.</summary>
    public bool SimulatesInWorld { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread StartSpeed { get; set; }

    public Spread StartSize { get; set; } = 1;

    public Spread StartAngle { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Each particle takes the colour at a random place of it.</summary>
    public Gradient? StartColors { get; set; }

    /// <summary>How strongly particles fall; 1 is 9.81 units per second squared.</summary>
    public float GravityModifier { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which particles drift to and fro on top of their flight, each in its own time.</summary>
    public float Sway { get; set; }

    [field: NotCloned]
    public bool IsEmitting { get; private set; }

    [field: NotCloned]
    public int Count { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Starts emitting afresh. Particles that are alive live on.</summary>
    public void Play()
    {
        (time, IsEmitting) = (0, true);
        Emit(Burst);
        for (float warmed = 0; warmed < PrewarmSeconds; warmed += PrewarmStep)
            Simulate(PrewarmStep);
    }

    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
        for (; count > 0 && Count < MaxParticles; count--)
            particles[Count++] = NewParticle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable && HasStarted)
            Play();
    }

    // The first play waits for the start, since an object is usually put in place only after it was created.
    protected override void OnStart()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Count, IsEmitting) = (0, false);
    }

    protected override void OnAnimate() => Simulate(Clock.DeltaTime);

    private void Simulate(float step)
    {
        MoveParticles(step);
        if (!IsEmitting)
            return;

        time += step;
        owed += Rate * step;
        Emit((int)owed);
        owed %= 1;
        IsEmitting = Loops || time < Duration;
    }

    private void MoveParticles(float step)
    {
        var fall = Physics.Gravity * GravityModifier * step;
        float kept = MathF.Exp(-Drag * step);
        for (int index = Count - 1; index >= 0; index--)
        {
            ref var particle = ref particles[index];
            var from = particle.Position;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += (particle.Velocity + SwayOf(particle)) * step;
            particle.Angle += particle.Spin * step;
            particle.RemainingLifetime -= step;
            if (particle.RemainingLifetime <= 0 || EntersTrigger(particle, from))
                particle = particles[--Count];
        }

        ReportEntering();
    }

    private Vector3 SwayOf(in Particle particle)
    {
        if (Sway == 0)
            return Vector3.Zero;

        float phase = particle.RemainingLifetime * SwayPace + particle.Seed * 100;
        return new Vector3(MathF.Sin(phase), 0.3f * MathF.Cos(2 * phase), MathF.Cos(0.7f * phase)) * Sway;
    }

    private Particle NewParticle()
    {
        var (position, direction) = Shape.Draw();
        var toSimulation = SimulatesInWorld ? Transform.LocalToWorld : Matrix4x4.Identity;
        float lifetime = Lifetime.Draw();
        return new Particle
        {
            Position = Vector3.Transform(position, toSimulation),
            Velocity = Vector3.TransformNormal(direction.Normalized() * StartSpeed.Draw(), toSimulation),
            Size = StartSize.Draw() * (SimulatesInWorld ? Transform.WorldScale.X : 1),
            Color = StartColors?.Evaluate(Chance.Value) ?? Color.White,
            Angle = StartAngle.Draw(),
            Spin = Spin.Draw(),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Seed = Chance.Value,
        };
    }
}
