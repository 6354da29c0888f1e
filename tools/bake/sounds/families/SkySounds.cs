/*
 * Pairs each sky sound's name and loudness with its recipe. The recipes lay pads, bands of air and
 * struck notes on a shared timeline, and moving curves supply the drift in pitch and loudness. The
 * one-shot weathers end with InRoom; Cruise, the loop, goes without it and fades to zero at both
 * ends instead.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;
using static Fossaro.Tools.Bake.Sounds.Instruments;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The magical weathers: aurora, falling stars, glowing mist and light speed.</summary>
internal static class SkySounds
{
    public static IEnumerable<Sound> All =>
    [
        new("weather_borealis", Loudness.Normal, Aurora),
        new("weather_starfall", Loudness.Normal, StarFall),
        new("weather_glow_intro", Loudness.Normal, Glow),
        new("weather-lightspeed-warp", Loudness.Normal, Warp),
        new("weather-lightspeed-warpLoop", Loudness.Quiet, Cruise),
    ];

    /// <summary>
    /// The pads enter 0.2 s apart, so the fifth starts at 0.8 s and ends at 4 s. The high q narrows
    /// the air to a near-whistle, which climbs to 4200 Hz at 2 s and sinks again.
    /// </summary>
    private static Signal Aurora(Random random) =>
        new Signal(4.5)
            .Play(hertz => Pad(hertz, 3.2), "A3 E4 C5 G5 D6", step: 0.2, gain: 0.4)
            .Add(Air(random, 4, Curve.Over(4, 1500, 4200, 2200), q: 9).Shaped(Curve.Swell(4, 1.5)), 0.2)
            .Play(Chime, "E6 A6 G6 D6", step: 0.6, gain: 0.2, at: 0.1)
            .InRoom(tail: 2, wet: 0.35);

    private static Signal StarFall(Random random)
    {
        var night = new Signal(4.0).Play(hertz => Pad(hertz, 3.4), "C4 G4", step: 0, gain: 0.1);
        (double, string)[] stars = [(0, "E7 C7 A6 G6 E6 C6"), (0.95, "D7 A6 G6 E6 D6"), (1.8, "C7 G6 E6 C6 G5 C5")];
        foreach (var (moment, tune) in stars)
        {
            // Six notes 0.085 s apart put a star's last chime 0.475 s after its moment. For the
            // star at 1.8 s that is 2.275 s, and its ring of 1.5 s still ends within the 4 s
            // signal.
            night.Add(Whoosh(random, 0.8, peakAt: 0.12, hertz: 3600), 0.25, moment)
                .Play(Chime, tune, step: 0.085, gain: 0.28, at: moment + 0.05);
        }

        return night.InRoom(tail: 1.6, wet: 0.3);
    }

    private static Signal Glow(Random random)
    {
        double[] fireflies = Notes.Tune("D6 E6 G6 A6 D7");
        // The wobble sits inside the function for one note, so each pad's tremolo starts with its
        // own note. Scatter starts one glint in each quarter second, and the plateau fades them
        // from 2 s to 3 s, so that late ones do not break off.
        return new Signal(4.0)
            .Play(hertz => Pad(hertz, 3).Shaped(Curve.Wobble(4.5, 0.25)), "D4 A4 E5", step: 0.15, gain: 0.4)
            .Add(Whoosh(random, 2.6, peakAt: 0.6, hertz: 900), 0.35)
            .Add(random.Scatter(3, 12, () => Glint(fireflies[random.Next(fireflies.Length)]))
                .Shaped(Curve.Plateau(3, 0.01, 1)), 0.4)
            .InRoom(tail: 1.8, wet: 0.35);
    }

    /// <summary>An engine winds up, jumps, and trails sparks.</summary>
    private static Signal Warp(Random random)
    {
        const double jump = 0.7;
        var pitch = Curve.Through((0, 110), (jump, 880), (2.2, 220));
        // The second saw lies slightly above a pure fifth, so the two beat against each other. The
        // filter follows the pitch at 2.5 times its value, 275 Hz at the start and 2200 Hz at the
        // jump, so the engine brightens as it climbs.
        var engine = Waves.Saw(2.2, pitch).Add(Waves.Saw(2.2, pitch * 1.503), 0.6).LowPass(pitch * 2.5);
        // The engine is loudest at 0.56 s, shortly before the jump. The whoosh peaks at 0.7 s,
        // when the thump and the sparks start, so all three take their time from jump.
        return new Signal(3.0)
            .Add(engine.Shaped(Curve.Swell(2.2, jump * 0.8) * Curve.Wobble(14, 0.25)), 0.22)
            .Add(Whoosh(random, 2.4, peakAt: jump, hertz: 2200))
            .Add(Thump(random, 60, 0.7), 0.5, jump)
            .Play(Glint, "C6 G6 C7 E7 G7", step: 0.08, gain: 0.18, at: jump)
            .InRoom(tail: 1.3, wet: 0.25);
    }

    /// <summary>A hum that breathes in and out once, so that it repeats without a seam.</summary>
    private static Signal Cruise(Random random) =>
        Waves.Harmonics(3, Curve.Wobble(2, 0.01) * 131, 0.6, 1, 0.6, 0.3)
            .Add(Air(random, 3, Curve.Over(3, 600, 1300, 600), q: 3), 2)
            .Shaped(Curve.Plateau(3, 0.4, 0.4));
}
