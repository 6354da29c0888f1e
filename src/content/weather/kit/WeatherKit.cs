namespace Fossaro.Content;

/// <summary>
/// What the weathers are made of. The viewing modes differ in scale, so each layer is measured against something that
/// is the same in all of them: the air against the camera, the ground against the dinosaur, the sky against the screen.
/// </summary>
internal static partial class WeatherKit
{
    private const float FadeInSeconds = 0.7f;

    /// <summary>Where the floor's pictures lie: like the shadow, low enough for a terrain to cover them.</summary>
    public static readonly Vector3 BeneathFeet = new(0, -0.05f, 0);

    /// <summary>The root of a weather, in the middle of the air ahead of what it follows.</summary>
    public static SceneObject Effect(string name, params IEnumerable<SceneObject> layers) =>
        new SceneObject(name)
            .With(new StayInFrontOfObject { distance = 2.2f, yPos = -0.6f, lockRotation = false })
            .Containing(layers);

    /// <summary>
    /// Keeps an effect with the dinosaur of marker mode, which is replaced whenever it leaves its marker.
    /// </summary>
    public static SceneObject FollowingDinosaur(this SceneObject effect) =>
        effect.With(new DinosaurReferenceTracker { stayInFrontOfObject = effect.Get<StayInFrontOfObject>() });

    /// <summary>The root of something that sweeps over the screen once, and then removes itself.</summary>
    public static SceneObject Transition(string name, float seconds, params IEnumerable<SceneObject> layers) =>
        new SceneObject(name).With(new DestroyAfterDuration { timeInSeconds = seconds }).Containing(layers);

    /// <summary>Holds what is in model units, with its origin at the dinosaur's feet.</summary>
    public static SceneObject AroundDinosaur(params IEnumerable<SceneObject> layers) =>
        new SceneObject("AroundDinosaur").With(new StayAroundDinosaur()).Containing(layers);

    /// <summary>
    /// Lights the dinosaur from the viewer's side, where a dark weather would leave only its outline.
    /// </summary>
    public static SceneObject Lamp(Color color, Color? pulsingTo = null)
    {
        var lamp = new SceneObject("Lamp", new Transform { LocalPosition = new Vector3(-1, 1.5f, 0) })
            .With(new Light { Kind = LightKind.Point, Color = color, Range = 400 })
            .With(new FadeInLight { targetIntensity = 1, transitionLength = WeatherAndLighting.TRANSITION_DURATION });
        if (pulsingTo is { } other)
            lamp.With(new PulseLight { targetColor = other, colorChangeLength = 2.5f });
        return new SceneObject("Viewer").With(new StayAtCamera()).Containing(lamp);
    }

    /// <summary>A part that fades in as its weather begins.</summary>
    public static SceneObject Fading(string name, Renderer renderer) =>
        new SceneObject(name).With(renderer, new FadeInMaterialColor { fadeInLength = FadeInSeconds });

    /// <summary>A picture of the folder Weather, as it is.</summary>
    public static Material Painted(string picture, int order = WeatherOrder.Air, string shader = Shaders.Unlit)
    {
        var material = Shaded(shader, order);
        material.MainTexture = ResourceStore.Load<Texture>($"Weather/{picture}");
        return material;
    }

    /// <summary>A picture of the folder Weather, which adds its light to what is behind it.</summary>
    public static Material Glowing(string picture, int order = WeatherOrder.Air) =>
        new(Painted(picture, order)) { Blend = Blend.Additive };

    public static Material Shaded(string shader, int order) =>
        Material.Transparent(shader, order: order).With(Material.TintProperty, Color.White);

    /// <summary>A square picture on the floor.</summary>
    public static SceneObject Patch(string name, Material material, float size)
    {
        var patch = Fading(name, new MeshRenderer { Mesh = Shapes.Ground(size, size), SharedMaterial = material });
        patch.Transform.LocalPosition = BeneathFeet;
        return patch;
    }

    /// <summary>Colours at even steps, for particles to choose from.</summary>
    public static Gradient Hues(params int[] colors) =>
        new([.. colors.Select((color, index) => (index / MathF.Max(1, colors.Length - 1), Color.Hex(color)))]);
}
