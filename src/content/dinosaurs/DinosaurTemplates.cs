namespace Fossaro.Content;

/// <summary>Each dinosaur's template: its model, its voice, its props and all that the AR view looks for.</summary>
internal sealed class DinosaurTemplates : IContent
{
    /// <summary>
    /// Degrees by which a model stands turned in its root. The root is made to face the viewer, and head-on a dinosaur
    /// hides its tail, its plates and its sail.
    /// </summary>
    public const float ThreeQuarterTurn = 38;

    private const string IdleClip = "IDLE";

    private static readonly string[] TidyUpHooks =
    [
        nameof(StegosaurusAnimationController.HideShrub),
        nameof(StegosaurusAnimationController.HideWall),
        nameof(TriceratopsAnimationController.HideBall),
        nameof(TriceratopsAnimationController.HideMud),
        nameof(TriceratopsAnimationController.StopBallSound),
        nameof(TriceratopsAnimationController.StopMudSound),
    ];

    public void AddTo(Catalogue catalogue)
    {
        foreach (var dinosaur in Roster.All)
            catalogue.AddTemplate(Dinosaurs.ResourceFolder + dinosaur.ModelName, () => Root(dinosaur));
    }

    private static SceneObject Root(RosterEntry dinosaur)
    {
        var model = ResourceStore.Require<Model>(Dinosaurs.ResourceFolder + dinosaur.ModelName);
        var idle = model.Clips.First(clip => clip.Name == IdleClip);
        var actions = model.Clips.Where(clip => clip != idle);
        return new SceneObject(dinosaur.ModelName).With(
            new CreatureController
            {
                prefab = new Template(AnimatedModel(dinosaur, model)),
                animatorController = new AnimatorController(idle, actions) { TidyUpHooks = TidyUpHooks },
            },
            new DinoProperties { offscreenSprite = dinosaur.Icon });
    }

    private static SceneObject AnimatedModel(RosterEntry dinosaur, Model model)
    {
        var body = model.Build();
        body.Name = "Model";
        body.Transform.LocalRotation = Rotations.Euler(0, ThreeQuarterTurn, 0);
        var animator = body.Add<Animator>();
        TapColliders.AddTo(body, animator);
        Bay.AddPaddlesTo(body);

        // Searches take the first renderer for the animal itself, so it must come before any prop or dust.
        body.Transform.FindByPath("Body")!.SiblingIndex = 0;
        return body
            .With(
                SpeciesHooks.For(dinosaur, body),
                new TransformReference { centerPivot = body.Transform.FindDescendant("Hips") },
                new DinoOutlineController { outlineMaterial = OutlineMaterial() })
            .OnLayer(Layer.Dinosaur);
    }

    private static Material OutlineMaterial() =>
        new Material(Shaders.Outline) { Color = Color.Hex(0xFFE14D), Cull = Cull.Front }
            .With(DinoOutlineController.SizeProperty, 1);
}
