namespace Fossaro;

/// <summary>Presses an icon of the dinosaur menu. It never finishes, and runs no successor.</summary>
public sealed class DinoIconActionHolder : BaseActionHolder
{
    public DinoIconButton? dinoIcon;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        dinoIcon?.PressButton();
    }

    protected override void OnCreated()
    {
        if (!dinoIcon.Exists())
            Log.Info("Dino Icon is not set");
    }
}
