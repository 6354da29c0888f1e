/*
 * Assembles plane mode for ARKit around one DinoARKitHit, whose fields are filled through out
 * arguments while the list of objects is built. The placement manager sits beside GeneratePlanes
 * and gets its text from the hints canvas. The reticle is given ARKit hit tests in place of its
 * default.
 */
namespace Fossaro.Content;

/// <summary>Plane mode on iOS, which the AR view lays beneath its buttons.</summary>
internal sealed class IosPlanesScene() : SceneContent(nameof(Scenes.Names.ARKit))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var controller = new DinoARKitHit();
        // One template serves both GeneratePlanes and the placement manager, so a change to the
        // pattern reaches the two together.
        var pattern = PlaneStage.PlanePattern();
        var placementMode = new ZeppaARKitManager { planePrefab = pattern };
        return
        [
            PlaneStage.Eye(out _),
            PlaneStage.Sun(),
            PlaneStage.ControlPlane().As(out controller.raycastInfinitePlane),
            new SceneObject("Planes").With(new GeneratePlanes { planePrefab = pattern }, placementMode),
            Reticle.Build(new ARKitPixelUtils()),

            // Not tagged as a guide: the controller would take that for a plane. It hides the hint for photos itself.
            Canvas("Hints", SortOrder.ARHints,
                PlaneStage.SearchingHint().As(out controller.SearchingForPlaneUI),
                Caption("Planes.Place").At(Anchor.Top).Inactive().As(out placementMode.placementText),
                Diagnostics(controller).Inactive()),
            new SceneObject("ARKit").With(
                new DinoARKitScene { dinoARKit = controller },
                new ARCoreKitControls().As(out controller.arCoreKitControls),
                controller,
                new GreetViewer { controller = controller }),
        ];
    }

    /// <summary>
    /// The caller adds this group inactive, yet building it is what assigns the controller's three
    /// text fields. Dropping the group would leave them unset.
    /// </summary>
    private static SceneObject Diagnostics(DinoARKitHit controller) => Group("Diagnostics", Column(
        ReadOut(out controller.infoText),
        ReadOut(out controller.infoTextCam),
        ReadOut(out controller.infoTextCamTarget)));

    private static SceneObject ReadOut(out UiText text) => PlainText("", 800, 40).Exposing(out text);
}
