/*
 * Listens to the tracker's plane events from construction on and keeps a scene object for each
 * plane in planeAnchorMap, under the anchor's identifier. Adding creates the object, updating
 * adapts it and stores the newer anchor, and removing destroys it. The owner has to call Destroy
 * to end this.
 */
namespace Fossaro;

/// <summary>Mirrors ARKit's plane anchors as objects in the scene.</summary>
public sealed class ARKitAnchorManager
{
    /// <summary>
    /// Read only as a plane is added, so a change does not affect objects that already exist.
    /// </summary>
    public bool planesDontDestroyOnLoad;

    private readonly Dictionary<string, PlaneInstance> planeAnchorMap = [];

    public ARKitAnchorManager() => StartPlaneGeneration();

    public void StartPlaneGeneration()
    {
        // Removing a handler that is not subscribed does nothing, so this is harmless the first
        // time and keeps a repeated call from subscribing twice.
        StopPlaneGeneration();
        var tracker = Host.Current.Planes;
        tracker.PlaneAdded += AddAnchor;
        tracker.PlaneUpdated += UpdateAnchor;
        tracker.PlaneRemoved += RemoveAnchor;
    }

    public void StopPlaneGeneration()
    {
        var tracker = Host.Current.Planes;
        tracker.PlaneAdded -= AddAnchor;
        tracker.PlaneUpdated -= UpdateAnchor;
        tracker.PlaneRemoved -= RemoveAnchor;
    }

    /// <summary>
    /// A new list, so a caller can loop over it while planes come and go.
    /// </summary>
    public List<PlaneInstance> GetCurrentPlaneAnchors() => [.. planeAnchorMap.Values];

    /// <summary>Also stops listening, or the planes of a later session would be mirrored twice.</summary>
    public void Destroy()
    {
        StopPlaneGeneration();
        DestroyPlanes();
    }

    /// <summary>
    /// Leaves the subscriptions in place: planes added later are mirrored, while updates for those
    /// destroyed here find no entry and are ignored.
    /// </summary>
    public void DestroyPlanes()
    {
        foreach (var instance in planeAnchorMap.Values)
            instance.PlaneObject.Destroy();
        planeAnchorMap.Clear();
    }

    public void AddAnchor(DetectedPlane anchor)
    {
        var planeObject = PlaneObjects.Create(anchor);
        if (planesDontDestroyOnLoad)
            planeObject.KeepAcrossScenes();
        planeAnchorMap[anchor.Identifier] = new PlaneInstance(anchor, planeObject);
    }

    public void UpdateAnchor(DetectedPlane anchor)
    {
        if (!planeAnchorMap.TryGetValue(anchor.Identifier, out var instance))
            return;

        PlaneObjects.Update(instance.PlaneObject, anchor);
        // The instance is a copy of a struct, so the new anchor must be written back to the map.
        planeAnchorMap[anchor.Identifier] = instance with { Anchor = anchor };
    }

    public void RemoveAnchor(DetectedPlane anchor)
    {
        if (planeAnchorMap.Remove(anchor.Identifier, out var instance))
            instance.PlaneObject.Destroy();
    }

    public readonly record struct PlaneInstance(DetectedPlane Anchor, SceneObject PlaneObject);
}
