namespace Fossaro;

/// <summary>Switches markers on or off. It never finishes.</summary>
public sealed class EnableMarkerAction : BaseActionHolder
{
    public bool enableMarker = true;
    public DinoARScene dinoARScene = null!;

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        dinoARScene.MarkersOn(enableMarker);
    }
}
