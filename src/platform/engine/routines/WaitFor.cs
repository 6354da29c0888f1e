namespace Fossaro.Engine;

/// <summary>
/// What a routine yields. It may also yield a <see cref="Routine"/> or other <see cref="Pending"/> work.
/// </summary>
public readonly struct WaitFor
{
    private WaitFor(RoutinePhase phase, float seconds = 0, Pending? work = null)
    {
        Phase = phase;
        Duration = seconds;
        Work = work;
    }

    public static WaitFor NextFrame => new(RoutinePhase.Update);

    public static WaitFor PhysicsStep => new(RoutinePhase.PhysicsStep);

    /// <summary>After this frame has been drawn; from the end of a frame, the end of the next.</summary>
    public static WaitFor EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal Pending? Work { get; }

    /// <summary>Work that is already done is not waited for.</summary>
    public static implicit operator WaitFor(Pending work) => new(RoutinePhase.Update, work: work);

    /// <summary>At least until the next frame.</summary>
    public static WaitFor Seconds(float seconds) => new(RoutinePhase.Update, seconds);
}
