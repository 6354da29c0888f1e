using static Fossaro.Creatures;

namespace Fossaro.Content;

/// <summary>Marker mode's part of the AR view: the cameras, the sun, and the two printed pictures.</summary>
internal sealed class ImageTargetsScene() : SceneContent(nameof(Scenes.Names.ImageTargets))
{
    /// <summary>A baby about fills its marker, and an adult's nose and tail reach over the edges.</summary>
    private const float MarkerWidth = 0.7f;

    /// <summary>Enough for the shadow of the largest dinosaur in mid-jump.</summary>
    private const float ShadowPlaneSize = 12;

    protected override IEnumerable<SceneObject> Build()
    {
        var controller = new ImageTargetsViewController();
        var gyroscope = new GyroscopeCamera();
        var spawner = new ImageTargetPrefabSpawner { gyroscopeCamera = gyroscope };
        var dvdSpawner = new ImageTargetPrefabSpawnerTKDVDMarker
        {
            gyroscopeCamera = gyroscope,
            dinoName = DinoNames.TREX,
        };
        var switcher = new ImageTargetPrefabSwitcher { imageTarget = spawner, viewController = controller };

        yield return new SceneObject("ImageTargets")
            .With(controller, new DinoARVuforiaSettings(), new Hollowmere.VuforiaLightEstimater())
            .Containing(
                Cameras(gyroscope),
                PlaneStage.Sun(),
                Marker("MainMarker", spawner, controller).With(switcher),
                Marker("DvdCase", dvdSpawner, controller).Containing(ShadowPlane().As(out dvdSpawner.shadowPlane)));
    }

    /// <summary>
    /// The main camera draws only the picture. The secondary one draws all that stands in it, so that terrain, dust
    /// and weather keep their place and depth around a dinosaur that is zoomed and panned.
    /// </summary>
    private static SceneObject Cameras(GyroscopeCamera gyroscope) =>
        new SceneObject("ARCamera")
            .Tagged(Camera.MainTag)
            .With(
                new Camera { Order = -1, CullingMask = LayerMask.Nothing, BackgroundColor = Palette.DeepJungle },
                new MarkerCamera(),
                gyroscope)
            .Containing(new SceneObject("Crane")
                .With(new CameraCrane { gyroscope = gyroscope })
                .Containing(new SceneObject("SecondaryCamera")
                    .Tagged(DinoTapTarget.SecondaryCameraTag)
                    .With(new Camera { ClearsBackground = false })));

    private static SceneObject Marker(string name, MarkerSpawner spawner, ImageTargetsViewController controller)
    {
        var picture = ResourceStore.Load<Texture>($"Markers/{name}");
        var target = new ImageTarget { TrackableName = name, Picture = picture, Width = MarkerWidth };
        var events = new ImageTargetTrackableEvents();
        controller.imageTargets.Add(events);
        return new SceneObject(name).With(target, events, spawner);
    }

    /// <summary>
    /// Where shadows fall and weather lands. The main marker needs none: its dinosaur brings its own ground.
    /// </summary>
    private static SceneObject ShadowPlane()
    {
        const float Thickness = 0.01f;
        var catcher = new Material(Shaders.ShadowCatcher) { Blend = Blend.Alpha, Order = GroundOrder.Shadow };
        var ground = new BoxCollider
        {
            Center = Vectors.Up * -Thickness / 2,
            Size = new Vector3(ShadowPlaneSize, Thickness, ShadowPlaneSize),
        };
        return new SceneObject("ShadowPlane")
            .With(new MeshRenderer { Mesh = Shapes.Ground(ShadowPlaneSize, ShadowPlaneSize), SharedMaterial = catcher })
            .Containing(new SceneObject("Ground") { Layer = Layer.Effects }.With(ground));
    }
}
