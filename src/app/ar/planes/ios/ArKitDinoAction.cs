namespace Fossaro;

/// <summary>Turns on the hint on placing the dinosaur.</summary>
public sealed class ArKitDinoAction : BaseActionHolder
{
    public ZeppaARKitManager manager = null!;

    public override void ExecuteAction() => manager.TurnOnPlacementMode();
}
