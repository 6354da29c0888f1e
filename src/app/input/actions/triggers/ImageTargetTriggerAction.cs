namespace Fossaro;

/// <summary>Runs another holder on behalf of a marker. Reports no completion.</summary>
public sealed class ImageTargetTriggerAction : BaseActionHolder
{
    public BaseActionHolder? actionToTrigger;

    public override void ExecuteAction()
    {
        if (IsSet(actionToTrigger))
            actionToTrigger.ExecuteAction();
    }

    protected override void OnCreated() => Log.ErrorIfMissing(actionToTrigger, "Action to trigger is not set");
}
