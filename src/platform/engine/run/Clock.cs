namespace Fossaro.Engine;

/// <summary>The time of the run, in seconds. It moves only with frames.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    public static float Time => (float)Run.Current.Clock.Time;

    /// <summary>The time since the last frame or, inside a physics step, the length of that step.</summary>
    public static float DeltaTime => Run.Current.Clock.DeltaTime;

    public static int Frame => Run.Current.Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Current.System.Now;
}
