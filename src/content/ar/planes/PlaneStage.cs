namespace Fossaro.Content;

/// <summary>What the plane modes of Android and iOS have in common.</summary>
internal static class PlaneStage
{
    /// <summary>The way the light travels: from the playroom's window, a little higher to keep shadows short.</summary>
    private static readonly Vector3 SunDirection = new(0.78f, -0.95f, 0.42f);

    public static SceneObject Eye(out Camera camera) =>
        new SceneObject("AR Camera").Tagged(Camera.MainTag).With(new Camera().As(out camera), new PlaneSession());

    public static SceneObject Sun() =>
        new SceneObject("Sun", new Transform { LocalRotation = Rotations.Looking(SunDirection) })
            .With(new Light { Color = new Color(0.56f, 0.53f, 0.47f) });

    /// <summary>Wider than a dinosaur can be sent, and as good as flat.</summary>
    public static SceneObject ControlPlane() =>
        new SceneObject("ControlPlane")
            .With(new BoxCollider { Center = new Vector3(0, -0.005f, 0), Size = new Vector3(400, 0.01f, 400) })
            .OnLayer(Layer.ControlsPlane);

    public static Template PlanePattern()
    {
        var pattern = new Material("PlanePattern")
        {
            Blend = Blend.Alpha,
            Color = Palette.Jungle.WithAlpha(0.3f),
            MainTexture = LoadSprite("UI/Icons/Footprint")?.Texture,
            Order = GroundOrder.Pattern,
        };
        var renderer = new MeshRenderer { Mesh = Shapes.Ground(), SharedMaterial = pattern };
        return new Template(
            new SceneObject("Plane").Tagged(ARSharedController.VisualTag).With(renderer, new ARPlaneProperties()));
    }

    /// <summary>It lets touches through, so that the user can look around from anywhere.</summary>
    public static SceneObject SearchingHint()
    {
        const float SweepSeconds = 3;
        static Vector2 Sweep(float time) => new(26 * MathF.Sin(time / SweepSeconds * MathF.Tau), 0);

        var picture = Box("Stage", 280, 210, Picture("UI/Pictures/ScanFloor", 280, 210))
            .Looping(SweepSeconds, Motion.Position("ScanFloor", SweepSeconds, Sweep));
        return Box("SearchingHint", 440, 340,
            Shadow(40, blur: 30),
            Shape("Surface", Palette.Cream, 40).Bordered(Color.White, 6),
            picture.At(Anchor.Top, 0, 20),
            Body("Planes.Searching", 392, 84).Colored(Palette.DeepJungle).At(Anchor.Bottom, 0, 22)).At(0, 100);
    }
}
