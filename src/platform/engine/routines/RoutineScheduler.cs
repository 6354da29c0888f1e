/*
 * Starts routines and resumes the unfinished ones phase by phase; a new routine runs at once up to
 * its first wait and is listed only if it has not ended by then.
 */
namespace Fossaro.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Counts the resuming passes, so that a wait begun during one is not ended by the same one.</summary>
    public int Pass { get; private set; }

    public Routine Start(Component owner, IEnumerable<WaitFor> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            Log.Error($"A routine of {owner.GetType().Name} cannot start, because '{owner.Owner}' is inactive.");
            routine.Stop();
            return routine;
        }

        routine.Advance();
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        Pass++;
        // A step may start routines, which lengthens the list during the loop, so it goes by
        // index; removal waits until the loop is over.
        for (int index = 0; index < routines.Count; index++)
            routines[index].ResumeIfDue(phase, Pass);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
