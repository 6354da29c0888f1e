/*
 * Chooses a holder by the current host's device; the plain and the coroutine entry share that
 * choice.
 */
namespace Fossaro;

/// <summary>Runs one of two holders, according to the kind of phone.</summary>
public sealed class PlatformActionHolder : CoroutineActionHolder
{
    public BaseActionHolder? IOSAction;
    public BaseActionHolder? AndroidAction;

    public override void ExecuteAction() => ExecutePlatformAction();

    public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
    {
        // The chosen holder is started but not waited for, so the callback follows in the same
        // step.
        ExecutePlatformAction();
        actionFinishedCallback?.Invoke();
        yield break;
    }

    public void ExecutePlatformAction()
    {
        // Any device other than Ios gets the Android holder.
        if (Host.Current.System.Device == Device.Ios)
            ExecuteIOSAction();
        else
            ExecuteAndroidAction();
    }

    public void ExecuteAndroidAction() => AndroidAction.ExecuteIfSet();

    public void ExecuteIOSAction() => IOSAction.ExecuteIfSet();
}
