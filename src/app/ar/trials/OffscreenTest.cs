/*
 * Creates one indicator under the canvas at start, then updates it every frame from the dinosaur's
 * object, skipping frames in which either of the two does not exist.
 */
namespace Fossaro;

/// <summary>Tries the off-screen indicator on any object.</summary>
public sealed class OffscreenTest : Component
{
    public SceneObject? dinosaur;

    public SceneObject? offscreenIndicator { get; private set; }

    protected override void OnStart() =>
        offscreenIndicator = SharedUtils.InstancePrefab(OffscreenIndicator.Resource, SharedUI.FindCanvas()?.Transform);

    protected override void OnUpdate()
    {
        if (dinosaur.Exists() && offscreenIndicator.Exists())
            GameUtils.UpdateOffscreenIndicator(offscreenIndicator, dinosaur);
    }
}
