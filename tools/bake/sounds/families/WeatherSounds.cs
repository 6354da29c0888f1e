/*
 * Pairs each weather's name and loudness with its recipe. A recipe mixes noise from Foley with
 * notes from Instruments, and Wind supplies the moving air for both the leaves and the blossom
 * breeze. The order of Shaped, Play and InRoom matters: a curve fades only what was mixed in
 * before it. The two blossom sounds are separate entries, composed to be heard together.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;
using static Fossaro.Tools.Bake.Sounds.Instruments;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>A few seconds that announce each weather and then leave the stage to the dinosaur.</summary>
internal static class WeatherSounds
{
    public static IEnumerable<Sound> All =>
    [
        new("weather_sunshine", Loudness.Normal, Sunshine),
        new("weather_rain", Loudness.Quiet, Rain),
        new("weather_autumnleaves", Loudness.Normal, AutumnLeaves),
        new("weather_cherryblossoms", Loudness.Quiet, BlossomBreeze),
        new("weather_cherryblossoms_koto", Loudness.Normal, _ => BlossomTune()),
        new("sfx-freeze-in", Loudness.Normal, FreezeIn),
        new("sfx-freeze-out", Loudness.Normal, FreezeOut),
    ];

    private static Signal Sunshine(Random random)
    {
        var morning = new Signal(3.2)
            .Play(Chime, "C5 E5 G5 C6", step: 0.1, gain: 0.4)
            .Play(hertz => Pad(hertz, 2.8), "C4 G4 E5", step: 0, gain: 0.2);
        // Calls come as a group of three and a group of two. Each rises by 35% halfway and ends
        // 10% below its start: 2800 Hz goes to 3780 and then 2520.
        foreach (double moment in (double[])[0.7, 0.88, 1.06, 1.9, 2.05])
        {
            double hertz = random.Between(2500, 3000);
            morning.Add(Whistle(0.12, hertz, hertz * 1.35, hertz * 0.9), 0.22, moment);
        }

        // A depth of 0.9 swings the loudness between 0.1 and 1.9 times, which cuts one long
        // whistle into about ten chirps. It enters at 2.22 s, after the last call has ended at
        // 2.17 s.
        var trill = Whistle(0.4, 3300, 2700).Shaped(Curve.Wobble(24, 0.9));
        return morning.Add(trill, 0.1, at: 2.22).InRoom(tail: 1.2, wet: 0.22);
    }

    /// <summary>A summer shower, without thunder: a far wash, near patter, and drops in puddles.</summary>
    private static Signal Rain(Random random)
    {
        const double seconds = 5;
        // The plateau comes after InRoom so that the echo fades along with the rain. It holds from
        // 0.5 to 3 s and reaches zero at 5 s.
        return Crackle(random, seconds, 2800, 260)
            .Add(Air(random, seconds, 1700, q: 0.5).Shaped(Curve.Wander(random, 2, 0.2)), 0.25)
            .Add(Bubbles(random, seconds, 1300, 36), 0.6)
            .InRoom(tail: 0.5, wet: 0.2)
            .Shaped(Curve.Plateau(seconds, 0.5, 2));
    }

    private static Signal AutumnLeaves(Random random)
    {
        const double seconds = 4;
        // Six values over 4 s lie 0.8 s apart, so the gusts peak at 0.8 s and, more weakly, at 2.4
        // s.
        var gusts = Curve.Over(seconds, 0, 1, 0.45, 0.85, 0.3, 0);
        // The marimba is added after the gusts have shaped the mix, so the wind does not swell or
        // hush the tune.
        return Wind(random, seconds, 520)
            .Add(Crackle(random, seconds, 3400, 150).Shaped(Curve.Wander(random, 7, 0.7)), 0.7)
            .Shaped(gusts)
            .Play(Marimba, "A5 G5 E5 D5 A4", step: 0.3, gain: 0.16, at: 0.2);
    }

    /// <summary>Plays under <see cref="BlossomTune"/>, so its wind chimes keep above the strings.</summary>
    private static Signal BlossomBreeze(Random random) =>
        Wind(random, 4, 800)
            .Shaped(Curve.Swell(4, 0.9))
            .Play(Chime, "A6 E7 D7 G6 A6", step: 0.47, gain: 0.2, at: 0.5)
            .InRoom(tail: 1.2, wet: 0.2);

    /// <summary>
    /// Nothing here is random, so the table's function ignores its Random. The last pluck starts at
    /// 2.08 s and rings for 1.9 s, which just fits the 4 s.
    /// </summary>
    private static Signal BlossomTune() =>
        new Signal(4.0)
            .Play(Koto, "D4 E4 G4 A4 D5", step: 0.065, gain: 0.6)
            .Play(Koto, "E5 D5 A4 G4", step: 0.3, at: 0.65)
            .Play(Koto, "D4 A4 D5", step: 0.04, gain: 0.7, at: 2)
            .InRoom(tail: 1.3, wet: 0.2);

    /// <summary>
    /// The parts gather towards one moment: the whoosh peaks at 0.4 s, the last and highest glint
    /// starts at 0.42 s, and the crackle peaks at 0.45 s.
    /// </summary>
    private static Signal FreezeIn(Random random) =>
        new Signal(1.3)
            .Add(Crackle(random, 0.9, 4200, 200).Shaped(Curve.Swell(0.9, 0.45)), 0.7)
            .Add(Whoosh(random, 1, peakAt: 0.4, hertz: 2200), 0.5)
            .Play(Glint, "G5 A5 C6 E6 G6 A6 C7", step: 0.07, gain: 0.4)
            .InRoom(tail: 1, wet: 0.3);

    /// <summary>
    /// The reverse of freezing: the crackle peaks almost at once, the glints descend, and drops
    /// follow from 0.35 s.
    /// </summary>
    private static Signal FreezeOut(Random random) =>
        new Signal(1.3)
            .Add(Crackle(random, 0.6, 3400, 160).Shaped(Curve.Swell(0.6, 0.04)), 0.6)
            .Play(Glint, "C7 A6 G6 E6 C6 G5", step: 0.075, gain: 0.4)
            .Add(Bubbles(random, 0.7, 900, 5), 0.45, at: 0.35)
            .InRoom(tail: 0.9, wet: 0.25);

    private static Signal Wind(Random random, double seconds, double hertz)
    {
        // One wandering curve drives both layers, so the whistle stays 1.4 times above the rush.
        // At 520 Hz the rush strays between 312 and 728 Hz.
        var pitch = Curve.Wander(random, 1.3, 0.4) * hertz;
        return Air(random, seconds, pitch).Add(Air(random, seconds, pitch * 1.4, q: 12), 0.45).Normalized();
    }
}
