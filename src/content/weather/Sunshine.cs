/*
 * Shows the sun once, as a transition that does not loop. Rays, corona, disc and motes are laid
 * over each other by rising draw order, and all are timed to be gone by Seconds. Rays and both sun
 * parts take their position from Place, so the beams come from where the disc is.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>The sun, which looks in for a moment when the weather clears.</summary>
internal sealed class Sunshine : WeatherContent
{
    /// <summary>
    /// The life of corona and disc. The transition lasts 0.2 longer, 2.8 in all, so that its end
    /// does not cut them off.
    /// </summary>
    private const float Seconds = 2.6f;

    /// <summary>
    /// In screen terms, left of the middle and above it; the rays' shader gets the same point as
    /// its source.
    /// </summary>
    private static readonly Vector3 Place = new(-0.52f, 0.64f, 0);

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
        [("SunEffectTransition", Sunburst)];

    private static SceneObject Sunburst(string name) => Transition(name, Seconds + 0.2f,
        Rays(),
        SunPart("SunCorona", size: 0.66f, spin: 25, WeatherOrder.Gust + 1),
        SunPart("Sun", size: 0.42f, spin: 0, WeatherOrder.Gust + 2),
        new SceneObject("Motes").With(Motes()));

    private static SceneObject Rays()
    {
        // The lowest order of the four parts, so the corona at one more and the disc at two more
        // are drawn over the beams.
        var material = Shaded("LightRays", WeatherOrder.Gust);
        material.SetVector("_Source", new Vector4(Place, 0));
        return new SceneObject("Rays").With(
            new LightRays
            {
                SharedMaterial = material,
                FirstColor = Color.Hex(0xFFFBC8, alpha: 0),
                SecondColor = Color.Hex(0xFFE14A),
            },
            new LightRaysFadeInOutScript());
    }

    /// <summary>
    /// One particle from a sphere of radius 0 serves as a still picture. It overshoots to 1.12 at
    /// 0.14 of its life, about 0.36 seconds, settles by 0.57, and shrinks away from 2.21 on.
    /// </summary>
    private static SceneObject SunPart(string picture, float size, float spin, int order) =>
        new SceneObject(picture).With(new ParticleSystem
        {
            SharedMaterial = Painted(picture, order),
            ScreenDepth = LensDepth,
            Burst = 1,
            Shape = EmitterShape.Sphere(0).At(Place),
            Lifetime = Seconds,
            StartSize = size,
            Spin = spin,
            SizeOverLife = new Curve(new(0, 0), new(0.14f, 1.12f), new(0.22f, 1), new(0.85f, 1), new(1, 0)),
        });

    /// <summary>
    /// Emits for 1.5 seconds at a rate of 36, about 54 motes. The last lives 1.1 more and is gone
    /// at 2.6, just as the sun is; a longer duration or life would need a longer transition.
    /// </summary>
    private static ParticleSystem Motes() => new()
    {
        SharedMaterial = Painted("Sparkle", WeatherOrder.Gust + 1),
        ScreenDepth = LensDepth,
        Duration = 1.5f,
        Rate = 36,
        Shape = EmitterShape.Box(new Vector3(2, 2, 0), new Vector3(1, -1, 0)),
        Lifetime = 1.1f,
        StartSpeed = 0.1f,
        StartSize = new Spread(0.06f, 0.15f),
        StartColors = Hues(0xFFFFFF, 0xFFF1A0),
        SizeOverLife = Twinkle,
    };
}
