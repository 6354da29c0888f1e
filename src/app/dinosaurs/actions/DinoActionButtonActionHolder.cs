namespace Fossaro;

/// <summary>Presses an action button. It never finishes, and runs no successor.</summary>
public sealed class DinoActionButtonActionHolder : BaseActionHolder
{
    public DinoActionButton? dinoAction;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        dinoAction?.PressButton();
    }

    protected override void OnCreated()
    {
        if (!dinoAction.Exists())
            Log.Info("Dino Action Button is not set");
    }
}
