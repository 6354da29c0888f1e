/*
 * Turns each voice line into an English and a French Sound, then bakes them one after another, so
 * the first failure stops the step. The speech recipes ignore the Random they are given.
 */
namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Speaks the voice-overs in every language.</summary>
public sealed class VoicesStep : IBakeStep
{
    public static IReadOnlyList<Sound> Sounds =>
    [
        .. VoiceOver.All.Select(line => Spoken($"en/{line.Name}", line.English, EnglishSpeaker.Say)),
        .. VoiceOver.All.Select(line => Spoken($"fr/{line.Name}", line.French, FrenchSpeaker.Say)),
    ];

    public string Name => "voices";

    public void Bake(BakeJob job)
    {
        foreach (var sound in Sounds)
            sound.Bake(job);
    }

    private static Sound Spoken(string name, string[] sentences, Func<string, Signal> say) =>
        new(name, Loudness.Strong, _ => Narration.Join(sentences.Select(say))) { Check = RefuseTicks };

    /// <summary>
    /// Runs on the mastered signal before encoding, so a throw leaves the file unwritten. A tick at
    /// 1.25 seconds is reported as "1.250 s".
    /// </summary>
    private static void RefuseTicks(Sound sound, Signal finished)
    {
        var ticks = LoneSpikes.Find(finished);
        if (ticks.Count > 0)
        {
            string moments = string.Join(", ", ticks.Select(seconds => $"{seconds:0.000} s"));
            throw new InvalidOperationException($"{sound.AssetPath} ticks at {moments}.");
        }
    }
}
