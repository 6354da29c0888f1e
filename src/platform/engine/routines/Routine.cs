/*
 * Drives an iterator in which each yielded WaitFor names the phase and condition for going on.
 * Advance takes steps until it meets a wait that is not already over, then notes the time, frame
 * and pass. ResumeIfDue checks later passes against those notes. Cancelling, running out and
 * throwing all lead to End.
 */
namespace Fossaro.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Pending
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<WaitFor> steps;
    private WaitFor wait;
    private double waitingSince;
    private int waitingSinceFrame;
    private int waitingSincePass;
    private bool isStopped;
    private bool isInsideStep;

    /// <summary>The routine that goes on in the very step in which this one ends.</summary>
    private Routine? follower;

    internal Routine(Component owner, IEnumerable<WaitFor> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    /// <summary>
    /// A change of the owner's generation number cancels its older routines together; each ends
    /// when it is next visited.
    /// </summary>
    private bool IsCancelled => isStopped || generation != owner.RoutineGeneration;

    public void Stop()
    {
        isStopped = true;
        // An iterator cannot be disposed while its own code runs, so a Stop from inside a step
        // only sets the flag, and the next turn through Advance ends the routine.
        if (!isInsideStep && !IsDone)
            End();
    }

    internal void ResumeIfDue(RoutinePhase phase, int pass)
    {
        if (!IsDone && (IsCancelled || IsDue(phase, pass)))
            Advance();
    }

    /// <summary>Runs up to the next real wait.</summary>
    internal void Advance()
    {
        do
        {
            if (IsCancelled || !TakeStep())
            {
                End();
                follower?.ResumeAfter(this);
                return;
            }

            wait = steps.Current;
        }
        while (wait.Work is { IsDone: true });

        var run = Run.Current;
        (waitingSince, waitingSinceFrame, waitingSincePass) = (run.Clock.Time, run.Clock.Frame, run.Routines.Pass);
        if (wait.Work is Routine awaited)
            awaited.follower = this;
    }

    private void ResumeAfter(Routine awaited)
    {
        if (!IsDone && !isInsideStep && wait.Work == awaited)
            Advance();
    }

    private bool IsDue(RoutinePhase phase, int pass)
    {
        if (phase != wait.Phase || pass == waitingSincePass)
            return false;
        if (wait.Work != null)
            return wait.Work.IsDone;

        var clock = Run.Current.Clock;
        // Half a second begun at time 2 in frame 120 ends in the first later Update pass whose
        // time reaches 2.5; Seconds(0) still waits for frame 121.
        return phase != RoutinePhase.Update
            || (clock.Frame > waitingSinceFrame && clock.HasReached(waitingSince + wait.Duration));
    }

    private bool TakeStep()
    {
        isInsideStep = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
            return false;
        }
        finally
        {
            isInsideStep = false;
        }
    }

    /// <summary>Disposing runs the <c>finally</c> blocks of a routine that was cut short.</summary>
    private void End()
    {
        // Set before disposing, so that a Stop called from a finally block does not come back
        // here.
        IsDone = true;
        Run.Current.Guard(static steps => steps.Dispose(), steps);
    }
}
