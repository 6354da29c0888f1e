namespace Fossaro;

/// <summary>Runs a holder when this collider is tapped.</summary>
public sealed class DinoTapBaseActionHolderButton : DinoTapTarget
{
    public BaseActionHolder? actionHolder;

    protected override void OnTapped() => actionHolder?.ExecuteAction();
}
