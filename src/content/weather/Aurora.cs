/*
 * Assembles the northern lights as one scene tree. The inherited AddTo walks Templates and hands
 * the catalogue a builder, which calls NorthernLights with the resource path as the root's name.
 * Two curtains and the gleam on the floor each pair a renderer with a colour changer from Shifting
 * that points at that same renderer. The dust is a looping particle system that fills the air.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Curtains of northern lights in a starry sky, whose colours play on the dinosaur.</summary>
internal sealed class Aurora : WeatherContent
{
    /// <summary>
    /// Both the number of columns in the strip and the divisor of the column index, so column 50
    /// lies at x = 0.25 whatever else changes.
    /// </summary>
    private const int CurtainColumns = 200;

    private static readonly Color Green = Color.Hex(0x3CFF7E);
    private static readonly Color Teal = Color.Hex(0x2CE8E0);
    private static readonly Color Violet = Color.Hex(0x8F55FF);
    private static readonly Color Pink = Color.Hex(0xFF5FC8);

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates => [("AuroraEffect", NorthernLights)];

    /// <summary>
    /// The colours after crown are gathered into hemColors, so each curtain shifts between two of
    /// them, while its violet crown goes to the shader once.
    /// </summary>
    private static SceneObject NorthernLights(string name) => Effect(name,
        Lamp(new Color(0.76f, 0.88f, 0.7f), pulsingTo: new Color(0.86f, 0.78f, 0.8f)),
        NightSky(),
        Curtain(hem: 0.62f, height: 0.55f, phase: 2.1f, crown: Violet, Pink.WithAlpha(0.7f), Teal.WithAlpha(0.7f)),
        Curtain(hem: 0.28f, height: 0.7f, phase: 0, crown: Violet, Green, Color.Lerp(Green, Teal, 0.35f)),
        Fading("IceDust", IceDust()),
        AroundDinosaur(Gleam()));

    private static SceneObject Curtain(float hem, float height, float phase, Color crown, params Color[] hemColors)
    {
        // The strip's vertices hold only a fraction along its length and a side. Where a curtain
        // hangs reaches the shader through these properties alone.
        var material = Shaded("Aurora", WeatherOrder.Scenery)
            .With("_Hem", hem)
            .With("_Height", height)
            .With("_Phase", phase)
            .With("_CrownColor", crown);
        // Additive light brightens what lies behind it, so the two curtains can overlap without
        // one hiding the other.
        material.Blend = Blend.Additive;
        var curtain = new MeshRenderer
        {
            Mesh = Shapes.Strip(CurtainColumns, (column, side) => new Vector2((float)column / CurtainColumns, side)),
            SharedMaterial = material,
        };
        return new SceneObject("Curtain").With(curtain, Shifting(curtain, hemColors));
    }

    /// <summary>The lights' reflection on the floor.</summary>
    private static SceneObject Gleam()
    {
        var gleam = new MeshRenderer
        {
            Mesh = Shapes.Ground(170, 130),
            SharedMaterial = Glowing("Glow", WeatherOrder.Ground)
                .With(Material.ColorProperty, Color.White.WithAlpha(0.4f)),
        };
        return new SceneObject("Gleam", new Transform { LocalPosition = BeneathFeet })
            .With(gleam, Shifting(gleam, Green, Teal));
    }

    /// <summary>
    /// The renderer passed in must also be added to the scene object, as both callers do, or the
    /// colours would shift on something that is not drawn.
    /// </summary>
    private static ChangeMaterialColorOverTime Shifting(Renderer renderer, params Color[] colors) =>
        new() { renderer = renderer, colorList = [.. colors], colorLength = 5, fadeIn = true, fadeInLength = 1 };

    /// <summary>
    /// Airborne comes last because it reads the speed and lifetime set here. For 120 specks living
    /// 2 to 4 seconds it sets a rate of 2 * 120 / 6 = 40 and a limit of 152. It keeps Twinkle,
    /// since it fills in a size curve only where there is none.
    /// </summary>
    private static ParticleSystem IceDust() => new ParticleSystem
    {
        SharedMaterial = Glowing("Sparkle"),
        Lifetime = new Spread(2, 4),
        StartSpeed = 0.06f,
        StartSize = new Spread(0.03f, 0.07f),
        StartColors = Hues(0x8CFFC4, 0x8FE8FF, 0xD9B8FF),
        SizeOverLife = Twinkle,
    }.Airborne(120, Vectors.Up);
}
