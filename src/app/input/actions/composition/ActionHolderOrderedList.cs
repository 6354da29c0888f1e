namespace Fossaro;

/// <summary>
/// Runs its entries one after another, each after its delay. It moves on whenever any member finishes.
/// </summary>
public sealed class ActionHolderOrderedList : ActionHolderList
{
    /// <summary>The running entry; one past the last after the end.</summary>
    public int currentActionNum;

    public override void ExecuteAction() => GoTo(0);

    public void GoToNextAction() => GoTo(currentActionNum + 1);

    protected override void OnStart()
    {
        foreach (var entry in actionList)
        {
            entry.actionHolder?.RegisterActionFinishedListener(GoToNextAction);
            entry.uniqueID = entry.actionHolder?.uniqueID ?? entry.uniqueID;
        }
    }

    protected override void OnDestroyed() =>
        actionList.ForEach(entry => entry.actionHolder?.UnregisterActionFinishedListener(GoToNextAction));

    private void GoTo(int index) => StartRoutine(RunEntry(index));

    private IEnumerable<WaitFor> RunEntry(int index)
    {
        while (index < actionList.Count && !actionList[index].actionHolder.Exists())
            index++;

        currentActionNum = index;
        if (index >= actionList.Count)
        {
            Log.Info($"Reached end of ActionHolderOrderedList: {Owner.Name}");
            Finish();
            yield break;
        }

        yield return WaitFor.Seconds(actionList[index].delayLength);

        // A member that was run from elsewhere during the delay has moved the list on, perhaps past its end.
        actionList.ElementAtOrDefault(currentActionNum)?.actionHolder.ExecuteIfSet();
    }
}
