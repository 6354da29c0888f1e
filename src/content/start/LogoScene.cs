/*
 * Builds the opening from flat sheets in the world, stacked by Depth, with a canvas of foliage
 * besides. The clip from LogoAnimation moves the pieces of the logo, and its events name methods
 * of LogoController, which is given the materials, sounds and dust here. Separate cues play the
 * first sound and the roar, and load the title when the clip ends at 3.8 seconds. Cues and clip
 * share LogoAnimation's constants, so timing is changed there.
 */
namespace Fossaro.Content;

/// <summary>The opening. It is drawn in the world, with its dust, and ends on the title's first picture.</summary>
internal sealed class LogoScene() : SceneContent("Logo")
{
    /// <summary>
    /// A higher value lies further in front. The seven letters take 2 to 8, one each, and the dust
    /// at 100 stays above them.
    /// </summary>
    private enum Depth
    {
        Valley,
        Emblem,
        FirstLetter,
        Dust = 100,
    }

    protected override IEnumerable<SceneObject> Build() =>
    [
        Hubs.Build(),
        FlatCamera(),
        Valley(),
        Logo(),
        Canvas("Foreground", SortOrder.Screen, Foliage()),
        After(0, Sound("Whoosh")),
        After(LogoAnimation.Hatching, Sound("Roar")),
        After(LogoAnimation.Seconds, new LoadSceneActionHolder { sceneName = TitleScene.Name }),
    ];

    private static SceneObject Valley()
    {
        var size = new Vector2(1792, UiCanvas.ReferenceHeight);
        // Enlarges the sheet in both directions where the screen is wider than the picture, and
        // never shrinks it. If the aspect times the height comes to 2240, the factor is 2240 /
        // 1792 = 1.25.
        float covering = MathF.Max(1, Screen.Aspect * size.Y / size.X);
        return Sheet("Valley", size * covering, Paint("UI/Backgrounds/Jungle", Depth.Valley));
    }

    private static SceneObject Logo()
    {
        var controller = new LogoController
        {
            startMat = Paint("UI/Logo/Egg", Depth.Emblem),
            firstImpactMat = Paint("UI/Logo/CrackedEgg", Depth.Emblem),
            secondImpactMat = Paint("UI/Logo/Emblem", Depth.Emblem),
            zeppaAudioAction = Sound("Jingle"),
            impactAudioAction = Sound("Impact1"),
            dustParticleAction = new PlayParticleSystemActionHolder(),
        };
        var emblem = Sheet("Emblem", LogoLayout.EmblemSize, controller.startMat);
        controller.planeMesh = emblem.Get<MeshRenderer>();

        // The clip's tracks refer to the parts by name, so Emblem, Dust and the letters' names
        // must stay the same in both places. TitleScene applies the same scale to its logo
        // picture; if only one changes, the logo jumps in size between the scenes.
        return new SceneObject("Logo", new Transform { LocalScale = new Vector3(LogoLayout.Scale) })
            .With(controller, new AnimationPlayer { Clips = [LogoAnimation.Clip()], PlaysAutomatically = true })
            .Containing(LogoLayout.Letters.Select((_, index) => Letter(index)))
            .Containing(
                emblem,
                new SceneObject("Dust").With(Dust(), controller.dustParticleAction),
                new SceneObject("Sounds").With(controller.zeppaAudioAction, controller.impactAudioAction));
    }

    /// <summary>Each overlaps the one before it.</summary>
    private static SceneObject Letter(int index)
    {
        string name = LogoLayout.LetterName(index);
        return Sheet(name, LogoLayout.LetterSize, Paint($"UI/Logo/{name}", Depth.FirstLetter + index));
    }

    /// <summary>
    /// Enabling it throws no dust; that is left to dustParticleAction. The clip moves this object
    /// on to the next letter between landings, and simulating in the world keeps particles already
    /// in the air from being dragged along.
    /// </summary>
    private static ParticleSystem Dust() => new()
    {
        SharedMaterial = Paint("UI/Logo/Dust", Depth.Dust),
        PlaysOnEnable = false,
        SimulatesInWorld = true,
        Burst = 16,
        Shape = EmitterShape.Ring(radius: 60, lift: 0.5f),
        Lifetime = new Spread(0.45f, 0.85f),
        StartSpeed = new Spread(160, 420),
        StartSize = new Spread(40, 90),
        StartAngle = new Spread(0, 360),
        Spin = new Spread(-80, 80),
        Drag = 4,
        GravityModifier = -12,
        ColorOverLife = new Gradient((0.4f, Color.White), (1, Color.White.WithAlpha(0))),
        SizeOverLife = new Curve(new(0, 0.5f), new(0.3f, 1), new(1, 0.7f)),
    };

    private static SceneObject Sheet(string name, Vector2 size, Material paint) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = Shapes.Quad(size.X, size.Y), SharedMaterial = paint });

    private static Material Paint(string path, Depth depth) =>
        Material.Transparent(picture: ResourceStore.Load<Texture>(path), order: (int)depth);

    /// <summary>Each impact cuts the last one short.</summary>
    private static PlayAudioClipActionHolder Sound(string name) => new()
    {
        ClipToPlay = ResourceStore.Load<AudioClip>($"Audio/Logo/{name}"),
        Configuration = { PlaybackType = CoreLib.AudioSourceManager.PlaybackType.ForceReplay },
    };

    private static SceneObject After(float seconds, BaseActionHolder action)
    {
        // The start action sets off the delay, and the delay runs the given action when its time
        // is up. All three must be on the object, as each is a component of its own.
        var delay = new DelayActionHolder { delayTime = seconds, actionToRun = action };
        return new SceneObject("Cue").With(action, delay, new RunActionOnStartActionHolder { actionToRun = delay });
    }
}
