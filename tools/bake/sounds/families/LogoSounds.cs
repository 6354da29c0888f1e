/*
 * Pairs each logo sound's name and loudness with a function that renders it from a Random. Impact
 * and Jingle add their layers to one blank Signal at set times, then call InRoom last, so that the
 * layers share one echo.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;
using static Fossaro.Tools.Bake.Sounds.Instruments;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The opening logo: a whoosh, three footfalls that come closer, a roar and the Fossaro tune.</summary>
internal static class LogoSounds
{
    public static IEnumerable<Sound> All =>
    [
        new("Logo/Whoosh", Loudness.Normal, random => Whoosh(random, 0.9, peakAt: 0.55, hertz: 1300)),
        new("Logo/Impact1", Loudness.Normal, random => Impact(random, 68, "C4", pebbles: 6)),
        new("Logo/Impact2", Loudness.Normal, random => Impact(random, 60, "E4", pebbles: 12)),
        new("Logo/Impact3", Loudness.Strong, random => Impact(random, 52, "C4 G4", pebbles: 22)),
        new("Logo/Roar", Loudness.Strong, new DinosaurSounds(DinosaurVoices.Tyrannosaurus).Roar),
        new("Logo/Jingle", Loudness.Strong, Jingle),
    ];

    /// <summary>
    /// The table pairs a lower hertz with more pebbles at each step: 68 with 6, 60 with 12, 52 with
    /// 22. The chord's step of 0 starts its notes together.
    /// </summary>
    private static Signal Impact(Random random, double hertz, string chord, int pebbles) =>
        new Signal(1.0)
            .Add(Thump(random, hertz, 0.75))
            .Play(Marimba, chord, step: 0, gain: 0.3)
            .Add(Rubble(random, 0.75, 900, pebbles), 0.22, at: 0.06)
            .InRoom(tail: 0.8, wet: 0.2);

    private static Signal Jingle(Random random)
    {
        const double beat = 0.13;
        // At 0.78 s: the tune and the bass both start their last note at 0.52 s, so the finale
        // falls one bass step of 0.26 s later.
        const double finale = 6 * beat;
        return new Signal(2.4)
            .Play(Marimba, "C5 E5 G5 A5 G5", beat)
            .Play(Marimba, "C4 G4 G3", 2 * beat, gain: 0.6)
            .Play(Marimba, "C4 G4 E5 C6", step: 0.012, gain: 0.55, at: finale)
            .Play(Chime, "C6 E6 G6 C7", beat / 2, gain: 0.22, at: finale)
            .Play(hertz => Pad(hertz, 1.4), "C4 G4 E5", step: 0, gain: 0.12, at: finale)
            .Add(Thump(random, 65, 0.4), 0.5, finale)
            .InRoom(tail: 1.1, wet: 0.2);
    }
}
