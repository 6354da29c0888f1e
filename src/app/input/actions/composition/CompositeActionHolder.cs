namespace Fossaro;

/// <summary>Starts all its entries at once, and finishes without waiting for them.</summary>
public sealed class CompositeActionHolder : ActionHolderList
{
    public override void ExecuteAction()
    {
        foreach (var entry in actionList)
            entry.actionHolder.ExecuteIfSet();

        Finish();
    }
}
