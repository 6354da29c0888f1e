/*
 * Waits in a routine, runs actionToRun if it is set, and finishes either way without awaiting that
 * action's end.
 */
namespace Fossaro;

public sealed class DelayActionHolder : BaseActionHolder
{
    public BaseActionHolder? actionToRun;

    /// <summary>In seconds.</summary>
    public float delayTime;

    public override void ExecuteAction() => StartRoutine(RunAfterDelay());

    private IEnumerable<WaitFor> RunAfterDelay()
    {
        yield return WaitFor.Seconds(delayTime);
        actionToRun.ExecuteIfSet();
        Finish();
    }
}
