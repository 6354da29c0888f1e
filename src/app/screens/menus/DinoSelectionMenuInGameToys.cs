namespace Fossaro;

/// <summary>The dinosaur menu of the AR view, which first comes up from below.</summary>
public sealed class DinoSelectionMenuInGameToys : ScrollingDinoMenu
{
    protected override void OnStart()
    {
        base.OnStart();
        StartParked(-Vector2.UnitY);
    }
}
