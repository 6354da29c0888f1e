/*
 * OnStart creates the anchor manager, whose constructor already subscribes to the tracker, and
 * registers planePrefab as the template for plane objects. OnDestroyed has the manager unsubscribe
 * and destroy its objects.
 */
namespace Fossaro;

/// <summary>Shows ARKit's planes for as long as its scene lasts.</summary>
public sealed class GeneratePlanes : Component
{
    public Template? planePrefab;

    [NotCloned]
    private ARKitAnchorManager? anchorManager;

    public void SetPlanePrefab(Template? template)
    {
        planePrefab = template;
        PlaneObjects.RegisterTemplate(template);
    }

    /// <summary>
    /// Empty until OnStart has created the manager.
    /// </summary>
    public List<ARKitAnchorManager.PlaneInstance> GetPlaneInstances() => anchorManager?.GetCurrentPlaneAnchors() ?? [];

    protected override void OnStart()
    {
        anchorManager = new ARKitAnchorManager();
        SetPlanePrefab(planePrefab);
    }

    protected override void OnDestroyed() => anchorManager?.Destroy();
}
