/*
 * Turns a DinosaurVoice into its set of sounds, by layering foley noises with calls from the
 * voice's Throat. BySize picks most pitches and lengths between a smallest and a biggest animal's
 * value, so one recipe serves the whole cast. Recipes draw from a single Random in sequence, so
 * adding or reordering a noisy layer changes those after it.
 */
using static Fossaro.Tools.Bake.Sounds.Foley;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>The eight sounds of one dinosaur. Their lengths and accents are timed to the animation hooks.</summary>
internal sealed class DinosaurSounds(DinosaurVoice voice)
{
    /// <summary>
    /// The last chew starts at 1.05 s and its "nom" ends at 1.44 s, just inside the 1.5 s meal.
    /// Change either value and that length must be checked again.
    /// </summary>
    private const int Chews = 4;
    private const double ChewSeconds = 0.35;

    public static IEnumerable<Sound> All => DinosaurVoices.All.SelectMany(each => new DinosaurSounds(each).Sounds);

    private Sound[] Sounds =>
    [
        Named("Idle", Loudness.Normal, Chirp),
        Named("Roar", Loudness.Strong, Roar),
        Named("Bite", Loudness.Normal, Bite),
        Named("Whip", Loudness.Normal, Whip),
        Named("Headbutt", Loudness.Normal, Headbutt),
        Named("Stomp", Loudness.Normal, Stomp),
        Named("Eat", Loudness.Normal, Eat),
        Named("Growl", Loudness.Normal, Growl),
    ];

    /// <summary>Big animals get a second, lower throat for their chest, and a bigger space to fill.</summary>
    public Signal Roar(Random random)
    {
        var throat = voice.Throat;
        // Half the pitch is an octave down. The chest is mixed in at half the square of Weight:
        // 0.5 at weight 1, 0.125 at weight 0.5 and silent at 0.
        var chest = throat with { Pitch = throat.Pitch * 0.5, Resonance = throat.Resonance * 0.7 };
        return throat.Call(random, 1.6, voice.Roar)
            .Add(chest.Call(random, 1.6, voice.Roar), 0.5 * voice.Weight * voice.Weight)
            .InRoom(tail: voice.BySize(0.35, 0.9), wet: voice.BySize(0.1, 0.25));
    }

    /// <summary>
    /// The name becomes the asset path and also selects the Random, so renaming a sound moves its
    /// file and changes its chance details.
    /// </summary>
    private Sound Named(string name, Loudness loudness, Func<Random, Signal> recipe) =>
        new($"Dinosaurs/{voice.ModelName}/{name}", loudness, recipe);

    private Signal Chirp(Random random)
    {
        var relaxed = voice.Throat with { Roughness = voice.Throat.Roughness / 3, Breath = voice.Throat.Breath / 3 };
        return relaxed.Call(random, 0.7, voice.Chirp).InRoom(tail: 0.3, wet: 0.1);
    }

    /// <summary>
    /// The second syllable starts as the first ends, at 0.5 s, and is over at 1.42 s, within the
    /// 1.5 s call.
    /// </summary>
    private Signal Growl(Random random) =>
        voice.Throat.Call(random, 1.5, new(0, 0.5, "mrr", [-7, -4, -6]), new(0.5, 0.92, "rrorr", [-6, -2, -4, -8]))
            .InRoom(tail: 0.4, wet: 0.12);

    /// <summary>Upper and lower teeth meet a moment apart, then the mouth closes on a gulp.</summary>
    private Signal Bite(Random random)
    {
        // BySize moves by ratio, not by difference: weight 0.5 gives about 1027 Hz, where the
        // plain midpoint would be 1160.
        double teeth = voice.BySize(1700, 620);
        return new Signal(0.35)
            .Add(Puff(random, teeth * 2, 0.04), 0.6)
            .Add(Knock(teeth, 0.08), 0.7)
            .Add(Knock(teeth * 0.7, 0.11), 0.7, at: 0.016)
            .Add(Thump(random, voice.BySize(240, 90), 0.18), 0.5)
            .Add(Grunt(random, 0.2, "aom", 2, -3), 0.35, at: 0.06);
    }

    /// <summary>
    /// The puff is the crack of the whip and lands on the whoosh's peak, so both 0.2 values must
    /// move together.
    /// </summary>
    private Signal Whip(Random random) =>
        Whoosh(random, 0.5, peakAt: 0.2, voice.BySize(2000, 650))
            .Add(Puff(random, voice.BySize(3200, 1600), 0.04), 0.35, at: 0.2)
            .Add(Grunt(random, 0.18, "ua", 0, 5), 0.16, at: 0.06);

    private Signal Headbutt(Random random) =>
        new Signal(0.6)
            .Add(Knock(voice.BySize(620, 220), 0.25))
            .Add(Thump(random, voice.BySize(170, 65), 0.3), 0.7)
            .Add(Aftermath(random, 0.5), 0.35, at: 0.02)
            .Add(Grunt(random, 0.26, "oum", 4, -3), 0.3, at: 0.16)
            .InRoom(tail: 0.3, wet: 0.1);

    /// <summary>
    /// At weight 1 the thump lasts 0.78 s and the aftermath ends at 0.73 s, both within the 0.8 s
    /// signal.
    /// </summary>
    private Signal Stomp(Random random) =>
        new Signal(0.8)
            .Add(Thump(random, voice.BySize(150, 48), voice.BySize(0.28, 0.78)))
            .Add(Aftermath(random, voice.BySize(0.55, 0.7)), 0.35, at: 0.03)
            .Add(Crackle(random, 0.5, 1800, 90).Shaped(Curve.Strike(0.5)), 0.2, at: 0.02)
            .InRoom(tail: voice.BySize(0.3, 0.7), wet: 0.15);

    /// <summary>Crunch and "nom", softer with each chew; the last "nom" rises, pleased.</summary>
    private Signal Eat(Random random)
    {
        var meal = new Signal(1.5);
        for (int chew = 0; chew < Chews; chew++)
        {
            double moment = chew * ChewSeconds;
            var crunch = Crackle(random, 0.24, voice.BySize(3000, 1500), 320).Shaped(Curve.Over(0.24, 1, 0.4, 0));
            // The first three "noms" start at 1, 0 and -1 semitones and fall to -3; the last
            // climbs from -2 to 5.
            var nom = chew < Chews - 1 ? Grunt(random, 0.2, "mom", 1 - chew, -3) : Grunt(random, 0.3, "mum", -2, 5);
            // Add changes meal in place, which is why its result can be dropped. The crunch gain
            // falls from 0.8 to 0.44 over the four chews.
            meal.Add(crunch, 0.8 - 0.12 * chew, moment)
                .Add(Knock(voice.BySize(420, 190), 0.08), 0.4, moment)
                .Add(nom, 0.45, moment + 0.09);
        }

        return meal;
    }

    private Signal Aftermath(Random random, double seconds) =>
        voice.IsToy ? Boing(voice.BySize(520, 170), seconds) : Rubble(random, seconds, voice.BySize(1200, 600), 14);

    /// <summary>
    /// One syllable fills the whole call. Call normalises its result, so loudness is set by the
    /// gain at which the grunt is added. The mouth may use only a, e, i, o, u, r and m; another
    /// letter has no formants and throws.
    /// </summary>
    private Signal Grunt(Random random, double seconds, string mouth, params double[] tune) =>
        voice.Throat.Call(random, seconds, new Syllable(0, seconds, mouth, tune));
}
