/*
 * Assembles plane mode for ARCore around one DinoARController, which is created first so that the
 * objects after it can be wired into its fields. The list is evaluated from top to bottom: Eye
 * assigns FirstPersonCamera, and the ARCoreController further down copies that field, so the
 * camera has to stay ahead of it.
 */
namespace Fossaro.Content;

/// <summary>Plane mode on Android, which the AR view lays beneath its buttons.</summary>
internal sealed class AndroidPlanesScene() : SceneContent(nameof(Scenes.Names.ARCore))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var controller = new DinoARController();
        return
        [
            PlaneStage.Eye(out controller.FirstPersonCamera),
            PlaneStage.Sun(),
            PlaneStage.ControlPlane().As(out controller.raycastInfinitePlane),
            new SceneObject("Planes").With(new PlaneVisualiser { Template = PlaneStage.PlanePattern() }),
            Reticle.Build(),
            Canvas("Hints", SortOrder.ARHints, PlaneStage.SearchingHint().As(out controller.SearchingForPlaneUI))
                .Tagged(ARSharedController.VisualTag),
            new SceneObject("ARCore").With(
                new DinoARCoreScene { dinoARController = controller },
                new ARCoreController { FirstPersonCamera = controller.FirstPersonCamera },
                new ARCoreKitControls().As(out controller.arCoreKitControls),
                controller),
        ];
    }
}
