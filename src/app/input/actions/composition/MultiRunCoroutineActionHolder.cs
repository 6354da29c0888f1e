namespace Fossaro;

/// <summary>Runs its members in order, waiting for those that are routines and ask to be waited for.</summary>
public sealed class MultiRunCoroutineActionHolder : CoroutineActionHolder
{
    public BaseActionHolder?[] ActionsToRun = [];
    public bool Loop;

    public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
    {
        bool goesRound;
        do
        {
            int lapStart = Clock.Frame;
            foreach (var member in ActionsToRun)
            {
                if (StartMember(member) is { } awaited)
                    yield return awaited;
            }

            goesRound = Loop && ActionsToRun.Length > 0;
            if (goesRound && Clock.Frame == lapStart)
                yield return WaitFor.NextFrame;
        }
        while (goesRound);

        actionFinishedCallback?.Invoke();
        Finish();
    }

    /// <summary>Returns the routine to wait for, if there is one.</summary>
    private Routine? StartMember(BaseActionHolder? member)
    {
        if (!member.Exists())
            return null;

        if (Wait && member is CoroutineActionHolder stepped)
        {
            var routine = StartRoutine(stepped.ExecuteActionCoroutine(null));
            return stepped.Wait ? routine : null;
        }

        member.ExecuteAction();
        return null;
    }
}
