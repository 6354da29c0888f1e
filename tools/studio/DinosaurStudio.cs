/*
 * Stands one animated model on a stage, plays its clips and photographs it. The constructor loads,
 * scales and measures the model, gives it an animator and props, and adds the camera and the sun.
 * A caller goes through Perform and calls Photograph at the moments that it yields, while the run
 * stands still. All that is spawned hangs below the stage, so Dispose has only that to destroy;
 * the run stays with the caller, and must be going before a studio is made.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using SkiaSharp;

namespace Fossaro.Tools.Studio;

/// <summary>One dinosaur with its props, a sun and a camera, in an otherwise empty run on the real renderer.</summary>
public sealed class DinosaurStudio : IDisposable
{
    /// <summary>Brings model units to the metres that the shadow settings are meant for.</summary>
    private const float Scale = 0.01f;
    private const float Distance = 3;

    private readonly AppRun app;
    private readonly SceneObject stage = SceneObject.Create("Stage");
    private readonly Camera camera;
    private readonly Light sun;
    private readonly Animator animator;
    private readonly Bounds bounds;

    public DinosaurStudio(AppRun app, string modelName)
    {
        this.app = app;
        var model = Load(modelName);
        var dinosaur = model.Build().Spawn(stage.Transform);
        dinosaur.Transform.LocalScale = new Vector3(Scale);
        // Measured after the scaling and before the props are hung, so that the framing fits the
        // scaled animal alone. A model without a renderer fails here, as Aggregate has nothing to
        // start from.
        bounds = dinosaur.GetAllInChildren<Renderer>().Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));
        Actions = [.. model.Clips.Where(clip => clip.Name != "IDLE")];
        animator = dinosaur.Add<Animator>();
        // Single makes it a rule that a model has exactly one clip named IDLE; none or two would
        // throw.
        animator.Controller = new AnimatorController(model.Clips.Single(clip => clip.Name == "IDLE"), Actions);
        HangProps(dinosaur);

        camera = new SceneObject("Camera").Spawn(stage.Transform).Add<Camera>();
        // The zero alpha is what leaves the photograph's background clear.
        camera.BackgroundColor = new Color(0, 0, 0, 0);
        sun = new SceneObject("Sun").Spawn(stage.Transform).Add(new Light { Color = new Color(0.56f, 0.53f, 0.47f) });
    }

    public IReadOnlyList<AnimationClip> Actions { get; }

    public void AddFloor() => new SceneObject("Floor").Spawn(stage.Transform).Add(new MeshRenderer
    {
        Mesh = Shapes.Ground(4, 4),
        SharedMaterial = new Material(Shaders.ShadowCatcher) { Blend = Blend.Alpha },
        CastsShadows = false,
    });

    /// <summary>Plays an action through, stopping at evenly spaced moments of it.</summary>
    public IEnumerable<float> Perform(AnimationClip action, int stops)
    {
        // As this is an iterator, the trigger is set only when the caller asks for the first
        // moment.
        animator.SetTrigger(action.Name);
        // The trigger gets a frame to take effect before the animator's time is compared with a
        // moment of the action.
        app.Step();
        for (int stop = 1; stop <= stops; stop++)
        {
            // An action of 2 seconds with 3 stops gives 0.5, 1 and 1.5 seconds: dividing by one
            // more than the stops keeps clear of both ends.
            float moment = action.Length * stop / (stops + 1);
            app.WaitFor(() => animator.Time >= moment);
            yield return moment;
        }
        // Reached only when the caller asks for more after the last moment. Breaking off earlier
        // leaves the action playing.
        app.WaitFor(() => animator.CurrentClip != action);
    }

    /// <summary>A square picture with a clear background.</summary>
    public SKImage Photograph(Viewpoint view, int size)
    {
        float reach = bounds.Extents.Length() * view.Room;
        // The reach is half the picture's width at the target. A reach of 0.75 at distance 3 gives
        // 2 * atan(0.25), about 28 degrees.
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(reach / Distance));
        camera.Transform.Rotation = Rotations.Euler(view.Above, 180 + view.Around, 0);
        var target = bounds.Center + Vectors.Up * reach * view.Headroom;
        // Backs away from the target along the camera's own forward direction, so the rotation has
        // to be set first.
        camera.Transform.Position = target - camera.Transform.Forward * Distance;
        sun.Transform.Rotation = Rotations.Euler(view.SunHeight, 180 + view.Around + 15, 0);
        return SKImage.FromEncodedData(Host.Current.Pictures.EncodePng(Camera.Photograph([camera], size, size)));
    }

    public void Dispose() => stage.DestroyNow();

    private static Model Load(string name) => ResourceStore.Load<Model>($"Dinosaurs/{name}")
        ?? throw new FileNotFoundException($"There is no model {name}. Bake the dinosaurs first.");

    /// <summary>Props need no hiding here, as their anchors are shrunk to nothing outside their own clips.</summary>
    private static void HangProps(SceneObject dinosaur)
    {
        foreach (string name in new[] { "Shrub", "Wall", "Ball", "Mud" })
        {
            // A model without an anchor for a prop goes without that prop.
            if (dinosaur.Transform.FindDescendant($"{name}Anchor") is not { } anchor)
                continue;
            var model = Load($"Props/{name}");
            var prop = model.Build().Spawn(anchor);
            // The wall's clips play on the prop, so the component on the dinosaur needs a
            // reference to that player.
            if (name == "Wall")
                dinosaur.Add(new WallBreaker { Wall = prop.Add(new AnimationPlayer { Clips = [.. model.Clips] }) });
        }
    }

    private sealed class WallBreaker : Component
    {
        public required AnimationPlayer Wall { get; init; }

        public void BreakWall() => Wall.Play("break");
    }
}
