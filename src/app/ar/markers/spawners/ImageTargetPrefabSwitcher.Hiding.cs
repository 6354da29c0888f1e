namespace Fossaro;

// The dinosaur makes way for that of another marker.
public sealed partial class ImageTargetPrefabSwitcher
{
    public ImageTargetsViewController? viewController;

    /// <summary>What was switched off here. The rest, such as the outline, was off already and must stay so.</summary>
    private readonly List<Component> _hidden = [];

    private SceneObject? _hiddenSpawn;

    /// <summary>What was added to a dinosaur while it makes way, such as a terrain, is hidden with it.</summary>
    public void HideAdditions()
    {
        if (imageTarget?.TargetSpawn is { } spawn && spawn == _hiddenSpawn)
            Hide(spawn);
    }

    protected override void OnStart()
    {
        viewController?.RegisterTrackableFound(OnImageTargetFound);
        viewController?.RegisterTrackingLost(OnImageTargetLost);
    }

    protected override void OnDestroyed()
    {
        viewController?.UnregisterTrackableFound(OnImageTargetFound);
        viewController?.UnregisterTrackingLost(OnImageTargetLost);
    }

    private bool IsAnotherMarker(ImageTarget trackable) =>
        trackable != imageTarget?.myTrackableEvents?.TrackableBehaviour;

    private void OnImageTargetFound(ImageTarget trackable)
    {
        if (imageTarget?.TargetSpawn is { } spawn && IsAnotherMarker(trackable))
            Hide(spawn);
    }

    private void Hide(SceneObject spawn)
    {
        _hiddenSpawn = spawn;

        // The hold that shows an outline will have ended by the time the dinosaur is back.
        spawn.GetInChildren<DinoOutlineController>()?.HideObject();

        // Props that are put away count too, as an action may bring them out.
        var parts = spawn.GetAllInChildren<Component>(includeInactive: true);
        _hidden.AddRange(parts.Where(part => part is Renderer or Collider && part.Enabled));
        _hidden.ForEach(part => part.Enabled = false);
    }

    private void OnImageTargetLost(ImageTarget trackable)
    {
        if (viewController!.trackedTargets.Exists(IsAnotherMarker))
            return;

        foreach (var part in _hidden.Where(part => part.Exists()))
            part.Enabled = true;
        _hidden.Clear();
        _hiddenSpawn = null;
    }
}
