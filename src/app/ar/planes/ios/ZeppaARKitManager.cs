namespace Fossaro;

/// <summary>Shows a hint on placing the dinosaur, from when it is asked for until the next touch.</summary>
public sealed class ZeppaARKitManager : Component
{
    public SceneObject placementText = null!;
    public Template? planePrefab;

    private ZeppaPlacementState _state;

    public enum ZeppaPlacementState
    {
        Default,
        Place,
    }

    public void TurnOnPlacementMode() => SwitchPlacementState(ZeppaPlacementState.Place);

    public void SwitchPlacementState(ZeppaPlacementState state)
    {
        _state = state;
        placementText.SetActive(state == ZeppaPlacementState.Place);
    }

    protected override void OnStart() => PlaneObjects.RegisterTemplate(planePrefab);

    protected override void OnUpdate()
    {
        if (_state == ZeppaPlacementState.Place && Input.PointerWentDown)
            SwitchPlacementState(ZeppaPlacementState.Default);
    }
}
