namespace CoreLib;

/// <summary>
/// The root component of a transition scene. The scene manager destroys its object when the load ends.
/// </summary>
public abstract class TransitionViewController : Component
{
    /// <summary>The shortest time, in seconds, for which the transition is shown.</summary>
    public float minimumLoadTime = 0.5f;

    private float loadTimeCounter;
    private bool minimumLoadTimeComplete;

    public bool IsMinimumLoadTimeComplete => minimumLoadTimeComplete;

    /// <summary>How much of the minimum time has passed; all of it when there is none.</summary>
    protected float ShownShare => minimumLoadTime > 0 ? loadTimeCounter / minimumLoadTime : 1;

    public void BeginTransition(SceneOperation progressAsyncOp)
    {
        StartRoutine(ReportProgress(progressAsyncOp));
        StartRoutine(CountMinimumTime());
    }

    /// <summary>Called in every frame until the target scene has loaded.</summary>
    protected abstract void OnLoadProgress(SceneOperation loadingOp);

    private IEnumerable<WaitFor> ReportProgress(SceneOperation loadingOp)
    {
        while (!loadingOp.IsDone)
        {
            OnLoadProgress(loadingOp);
            yield return WaitFor.EndOfFrame;
        }
    }

    private IEnumerable<WaitFor> CountMinimumTime()
    {
        while (!minimumLoadTimeComplete)
        {
            loadTimeCounter += Clock.DeltaTime;
            minimumLoadTimeComplete = minimumLoadTime <= 0 || loadTimeCounter > minimumLoadTime;
            yield return WaitFor.EndOfFrame;
        }
    }
}
