/*
 * Builds the autumn weather and the gust that leads into it, both from the one picture named by
 * Leaves. Autumn layers a golden veil, boughs, leaves in the air and a carpet on the floor. Carpet
 * ties its leaves to a force that sits on an orbiting arm, so its objects must be made from the
 * outside in.
 */
using static Fossaro.Content.WeatherKit;

namespace Fossaro.Content;

/// <summary>Leaves that tumble from golden boughs, and a breeze that stirs those on the floor.</summary>
internal sealed class AutumnLeaves : WeatherContent
{
    private const string Leaves = "Leaves";

    protected override IEnumerable<(string, Func<string, SceneObject>)> Templates =>
    [
        ("LeafEffect", Autumn),
        ("LeafEffectTransition", name => Transition(name, seconds: 3, Gust(Leaves))),
    ];

    private static SceneObject Autumn(string name) => Effect(name,
    [
        Fading("Glow", Veil(WeatherOrder.Sky, (0.2f, Color.Hex(0xFFB347, 0)), (1, Color.Hex(0xFFA530, 0.5f)))),
        .. Boughs("AutumnBough"),
        Fluttering(Leaves, count: 130, size: new Spread(0.11f, 0.18f), wind: new Vector3(0.3f, -0.45f, 0)),
        Carpet(),
    ]);

    private static SceneObject Carpet()
    {
        // Made empty first, since the breeze needs this transform before the carpet that holds the
        // breeze can be put inside it.
        var ground = AroundDinosaur();
        var leaves = Fallen(Leaves, count: 140, size: new Spread(7, 11));
        leaves.Drag = 2.5f;
        var master = new ParticleSystemMaster { particleSystem = leaves };
        // The leaves lie on a disc of radius 62. At 45 from the centre with a range of 14, the
        // breeze reaches from 31 to 59 and so stays over them.
        var breeze = new SceneObject("Breeze", new Transform { LocalPosition = new Vector3(45, 0, 0) })
            .With(new ApplyParticleForce
            {
                particleSystemMaster = master,
                highestParent = ground.Transform,
                particleRange = 14,
                particleForce = 120,
                particleLifetime = 4,
                mParticleSpeedCap = 22,
            });
        var orbit = new SceneObject("Orbit").With(new Lighthouse()).Containing(breeze);
        return ground.Containing(Fading("Carpet", leaves).With(master).Containing(orbit));
    }
}
