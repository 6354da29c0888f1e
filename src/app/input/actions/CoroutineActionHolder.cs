namespace Fossaro;

/// <summary>
/// A holder whose work is a routine. It reports its end to the caller's callback, not to listeners or a successor.
/// </summary>
public class CoroutineActionHolder : BaseActionHolder
{
    /// <summary>Whether a sequence that contains this holder waits for it to end.</summary>
    public bool Wait = true;

    public override void ExecuteAction() => StartRoutine(ExecuteActionCoroutine(null));

    public virtual void ExecuteAction(Action? actionFinishedCallback) =>
        StartRoutine(ExecuteActionCoroutine(actionFinishedCallback));

    public virtual IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
    {
        actionFinishedCallback?.Invoke();
        yield break;
    }
}
