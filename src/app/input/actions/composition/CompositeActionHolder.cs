namespace Fossaro;

/// <summary>Starts all its entries at once, and finishes without waiting for them.</summary>
public sealed class CompositeActionHolder : ActionHolderList
{
    public override void ExecuteAction()
    {
        foreach (var entry in actionList)
        {
            if (entry.actionHolder.Exists())
                entry.actionHolder.ExecuteAction();
        }

        Finish();
    }
}
