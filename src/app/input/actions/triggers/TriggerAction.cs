namespace Fossaro;

/// <summary>Runs a holder whenever a collider enters the trigger of its object.</summary>
public sealed class TriggerAction : Component, ITriggerListener
{
    public BaseActionHolder? actionToRun;

    public void OnTriggerEnter(Collider other)
    {
        Log.ErrorIfMissing(actionToRun, $"The action of the trigger on '{Owner.Name}' is not set");
        actionToRun.ExecuteIfSet();
    }
}
