namespace Fossaro.Engine;

internal sealed class ClockState
{
    /// <summary>Absorbs rounding, so that thirty frames of 1/60 s reach half a second.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>After a stall the app skips time rather than jump ahead.</summary>
    private const float LongestFrame = 1 / 3f;

    private double physicsTime;
    private float frameTime;

    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public int Frame { get; private set; }

    public void BeginFrame(float seconds)
    {
        DeltaTime = frameTime = Math.Clamp(seconds, 0, LongestFrame);
        Time += frameTime;
        Frame++;
    }

    /// <summary>True while the physics clock is a whole step behind.</summary>
    public bool BeginPhysicsStep()
    {
        bool isDue = HasReached(physicsTime + Clock.PhysicsStep);
        if (isDue)
            physicsTime += Clock.PhysicsStep;
        DeltaTime = isDue ? Clock.PhysicsStep : frameTime;
        return isDue;
    }

    public bool HasReached(double time) => Time + Tolerance >= time;
}
