namespace Fossaro;

/// <summary>Runs the next of its members at each execution; after the last it starts over or stays there.</summary>
public sealed class MultiRunActionHolder : BaseActionHolder
{
    public BaseActionHolder?[] actionsToRun = [];
    public bool loop;
    public int currentIndex;

    public override void ExecuteAction()
    {
        actionsToRun.ElementAtOrDefault(currentIndex).ExecuteIfSet();

        if (currentIndex + 1 < actionsToRun.Length)
            currentIndex++;
        else if (loop)
            currentIndex = 0;
        Finish();
    }
}
