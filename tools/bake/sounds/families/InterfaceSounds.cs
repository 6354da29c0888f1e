/*
 * Composes the interface sounds from foley noises and short tunes on tuned instruments. Paired
 * sounds share a recipe and differ only in arguments: swapping the sweep's ends and reversing the
 * tune turns an opening into a closing. The buttons use no chance, while the other recipes pass
 * their Random to each noise in turn.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;
using static Fossaro.Tools.Bake.Sounds.Instruments;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Buttons and menus, in wood and bubbles. What opens goes up; what closes comes down.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<Sound> All =>
    [
        new("sfx-button-click", Loudness.Quiet, _ => Button(pop: 420, "G5 C6")),
        new("sfx-button-close", Loudness.Quiet, _ => Button(pop: 300, "G5 C5")),
        new("sfx-dino-slide", Loudness.Quiet, random => Slide(random, 500, 1900, "C5 E5 G5")),
        new("sfx-dino-slideout", Loudness.Quiet, random => Slide(random, 1900, 500, "G5 E5 C5")),
        new("sfx-dino-stomp", Loudness.Normal, Landing),
        new("sfx-camera-shutter", Loudness.Quiet, Shutter),
    ];

    private static Signal Button(double pop, string tune) =>
        new Signal(0.32)
            .Add(Bubble(pop, 0.06), 0.9)
            .Play(hertz => Marimba(hertz).Shaped(Curve.Settle(1, 0, 0.1)), tune, step: 0.055, gain: 0.7);

    /// <summary>
    /// The sweep lasts 0.4 s, and the three notes start at 0.08, 0.15 and 0.22 s, so the tune rides
    /// on the moving air and follows its direction.
    /// </summary>
    private static Signal Slide(Random random, double fromHertz, double toHertz, string tune) =>
        new Signal(0.55)
            .Add(Air(random, 0.4, Curve.Over(0.4, fromHertz, toHertz), q: 2).Shaped(Curve.Swell(0.4, 0.16)))
            .Play(Marimba, tune, step: 0.07, gain: 0.3, at: 0.08);

    /// <summary>Every dinosaur lands with this, so it is of middling weight: one foot, then the other.</summary>
    private static Signal Landing(Random random) =>
        new Signal(0.55)
            .Add(Thump(random, 75, 0.4))
            .Add(Thump(random, 95, 0.25), 0.45, at: 0.075)
            .Add(Puff(random, 1500, 0.4), 0.1, at: 0.03)
            .InRoom(tail: 0.35, wet: 0.12);

    /// <summary>
    /// Two blades make the click-clack: the second comes 0.1 s later and lower, with a 380 Hz knock
    /// for body. Blade draws fresh noise at each call, so the two differ in more than pitch. The
    /// glint waits until 0.17 s, after both.
    /// </summary>
    private static Signal Shutter(Random random)
    {
        Signal Blade(double hertz) => Puff(random, hertz * 2, 0.05).Add(Knock(hertz, 0.05), 0.7);
        return new Signal(0.5)
            .Add(Blade(1700))
            .Add(Crackle(random, 0.09, 3000, 250), 0.3, at: 0.015)
            .Add(Blade(1150), at: 0.1)
            .Add(Knock(380, 0.1), 0.6, at: 0.1)
            .Play(Glint, "G6 C7", step: 0.06, gain: 0.15, at: 0.17);
    }
}
