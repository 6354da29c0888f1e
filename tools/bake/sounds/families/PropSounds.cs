/*
 * Pairs each prop sound's name and loudness with a recipe that takes a Random and returns a
 * Signal. A recipe layers Foley noises at chosen gains and moments, fading some of them with a
 * Curve first. Recipes that use InRoom call it last, on the whole mix. The layers of a recipe draw
 * from the same Random, so reordering the calls changes how they sound.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>What the dinosaurs play with: the wall, the ball, mud, wings, clouds and water.</summary>
internal static class PropSounds
{
    public static IEnumerable<Sound> All =>
    [
        new("Props/Smash", Loudness.Strong, Smash),
        new("Props/Ball", Loudness.Normal, Ball),
        new("Props/Mud", Loudness.Normal, Mud),
        new("Props/WingFlap", Loudness.Normal, WingFlap),
        new("Props/CloudBurst1", Loudness.Normal, random => CloudBurst(random, 700, "C6 G6")),
        new("Props/CloudBurst2", Loudness.Normal, random => CloudBurst(random, 900, "D6 A6")),
        new("Props/CloudBurst3", Loudness.Normal, random => CloudBurst(random, 1150, "E6 C7")),
        new("Props/Splash", Loudness.Normal, Splash),
    ];

    /// <summary>A tower of building blocks coming down, rather than masonry.</summary>
    private static Signal Smash(Random random) =>
        new Signal(1.2)
            .Add(Thump(random, 75, 0.45), 0.8)
            .Add(Crackle(random, 0.4, 1900, 400).Shaped(Curve.Strike(0.4)), 0.7)
            .Add(Rubble(random, 1.1, 520, 22), 0.8, at: 0.03)
            .Add(Rubble(random, 0.9, 1300, 26), 0.35, at: 0.1)
            .InRoom(tail: 0.5, wet: 0.18);

    /// <summary>Three bounces. The ping is the air in the ball, ringing in the modes of a sphere.</summary>
    private static Signal Ball(Random random)
    {
        var play = new Signal(2.4);
        // Each bounce is higher than the last, and its layers follow its pitch: 260 Hz gives a
        // thump at 130 Hz and a ring at 780 Hz. The longest layer lasts 0.5 s, so it is over
        // before the next bounce 0.8 s later.
        foreach (var (moment, hertz) in ((double, double)[])[(0, 260), (0.8, 294), (1.6, 330)])
        {
            play.Add(Thump(random, hertz / 2, 0.16), 0.7, moment)
                .Add(Instruments.Ring(hertz * 3, 0.3, (1, 1), (1.61, 0.6), (2.17, 0.4)), 0.25, moment)
                .Add(Boing(hertz, 0.5), 0.55, moment);
        }

        return play.InRoom(tail: 0.35, wet: 0.12);
    }

    private static Signal Mud(Random random)
    {
        // The factor of 0.5 holds the bubbling bed at half strength beneath the squelches. Its
        // fade begins at 1.7 s, during the last squelch, which runs from 1.45 to 1.85 s.
        var wallow = Bubbles(random, 2.2, 330, 26).Shaped(Curve.Plateau(2.2, 0.1, 0.5) * 0.5);
        foreach (double moment in (double[])[0, 0.5, 0.95, 1.45])
            wallow.Add(Squelch(random), random.Between(0.75, 1), moment);
        return wallow;
    }

    private static Signal Squelch(Random random)
    {
        const double seconds = 0.4;
        // The band falls from 1500 to 450 Hz at 0.2 s, then climbs to a random 1100 to 1800 Hz at
        // 0.4 s. The bubble below enters at 0.2 s, just as the band turns upward.
        var suck = Curve.Over(seconds, 1500, 450, random.Between(1100, 1800));
        // The narrow band discards much of the crackle, so it is normalized before the swell and
        // the other layers; their gains are then relative to a known peak.
        return Crackle(random, seconds, 1200, 260).BandPass(suck, q: 4).Normalized()
            .Shaped(Curve.Swell(seconds, 0.02))
            .Add(Thump(random, 110, 0.14), 0.5)
            .Add(Bubble(random.Between(200, 300), 0.15), 0.6, at: 0.2);
    }

    /// <summary>
    /// The puffs start at 0.08 s, just before the whoosh peaks at 0.09 s, so that they merge into
    /// one beat. The wobble swings the whoosh between 0.7 and 1.3 of its loudness.
    /// </summary>
    private static Signal WingFlap(Random random) =>
        new Signal(0.4)
            .Add(Whoosh(random, 0.36, peakAt: 0.09, hertz: 620).Shaped(Curve.Wobble(38, 0.3)))
            .Add(Puff(random, 240, 0.2), 0.7, at: 0.08)
            .Add(Puff(random, 2000, 0.09), 0.15, at: 0.08);

    /// <summary>
    /// The pitch scales both the pop and the air: at 700 Hz the bubble rises from 210 to 420 Hz,
    /// while the air drops from 1400 towards 420 Hz.
    /// </summary>
    private static Signal CloudBurst(Random random, double hertz, string sparkle) =>
        new Signal(0.8)
            .Add(Bubble(hertz * 0.3, 0.1), 0.6)
            .Add(Air(random, 0.7, Curve.Settle(hertz * 2, hertz * 0.6, 0.12)).Shaped(Curve.Strike(0.7, 0.02)), 1.5)
            .Play(Instruments.Glint, sparkle, step: 0.09, gain: 0.3, at: 0.1)
            .InRoom(tail: 0.6, wet: 0.2);

    /// <summary>
    /// The plop and the puff strike at once; the spray peaks 0.04 s in, and the bubbles start at
    /// 0.05 s and thin out until 0.95 s, inside the 1 s signal.
    /// </summary>
    private static Signal Splash(Random random) =>
        new Signal(1.0)
            .Add(Bubble(210, 0.16), 0.6)
            .Add(Puff(random, 1400, 0.25), 0.8)
            .Add(Crackle(random, 0.7, 3200, 500).Shaped(Curve.Strike(0.7, 0.04)), 0.9)
            .Add(Bubbles(random, 0.9, 1000, 40).Shaped(Curve.Over(0.9, 1, 0.5, 0)), 0.5, at: 0.05)
            .InRoom(tail: 0.4, wet: 0.12);
}
