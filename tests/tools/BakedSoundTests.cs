/*
 * Decodes each committed Vorbis file whole and compares it with the sound of the same name that
 * the bake steps declare. Every sound is checked for format, loudness, peak, centring and silent
 * edges, and voice-overs for stray ticks as well. Both tests read through Decode, which throws
 * when a file yields fewer samples than it announces.
 */
using Fossaro.Tools;
using Fossaro.Tools.Bake.Sounds;
using NVorbis;

namespace Fossaro.Tests.Tools;

public class BakedSoundTests
{
    /// <summary>
    /// Names must be unique across both steps, as ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, Sound> Sounds =
        SoundsStep.Sounds.Concat(VoicesStep.Sounds).ToDictionary(sound => sound.Name);

    public static TheoryData<string> Names => [.. Sounds.Keys];

    public static TheoryData<string> VoiceOvers => [.. VoicesStep.Sounds.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void CommittedFileDecodesCleanlyAtItsLoudness(string name)
    {
        var sound = Sounds[name];
        using var reader = new VorbisReader(Path.Combine(Repository.Assets, sound.AssetPath));
        double[] samples = Decode(reader);

        Assert.Equal((1, Signal.Rate), (reader.Channels, reader.SampleRate));
        // The number behind the Loudness value is the target in decibels, and the file may miss it
        // by 1.
        Assert.Equal((int)sound.Loudness, Mastering.Decibels(new Signal(samples)), tolerance: 1.0);
        Assert.True(samples.Max(Math.Abs) < 0.95, "It clips.");
        Assert.True(Math.Abs(samples.Average()) < 0.002, "It is off centre.");
        Assert.Null(ClipEdges.Fault([.. samples.Select(sample => (float)sample)]));
    }

    [Theory]
    [MemberData(nameof(VoiceOvers))]
    public void CommittedVoiceOverHasNoTick(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Repository.Assets, Sounds[name].AssetPath));
        Assert.Empty(LoneSpikes.Find(new Signal(Decode(reader))));
    }

    /// <exception cref="InvalidDataException">The file ends before the length that its header gives.</exception>
    private static double[] Decode(VorbisReader reader)
    {
        // TotalSamples counts samples per channel, so this array holds one channel only.
        var decoded = new float[reader.TotalSamples];
        if (reader.ReadSamples(decoded, 0, decoded.Length) != decoded.Length)
            throw new InvalidDataException("The file is shorter than its header says.");
        return [.. decoded.Select(sample => (double)sample)];
    }
}
