namespace Fossaro.Vision;

/// <summary>Runs jobs one after another, off the calling thread.</summary>
internal sealed class WorkQueue(Pace pace)
{
    private Task last = Task.CompletedTask;

    public Task<T> Add<T>(Func<T> job)
    {
        // The job goes as the continuation's state, which spares a closure for each of the tracker's frames.
        var task = last.ContinueWith(static (_, job) => ((Func<T>)job!)(), job, TaskScheduler.Default);
        last = task;
        if (pace == Pace.InStep)
            Finish();
        return task;
    }

    public void Add(Action job) => last = last.ContinueWith(_ => job(), TaskScheduler.Default);

    /// <summary>Waits for every job. One that failed keeps its exception for whoever reads its result.</summary>
    public void Finish() => Task.WaitAny(last);
}
