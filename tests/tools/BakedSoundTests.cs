using Fossaro.Tools;
using Fossaro.Tools.Bake.Sounds;
using NVorbis;

namespace Fossaro.Tests.Tools;

public class BakedSoundTests
{
    private static readonly Dictionary<string, Sound> Sounds =
        SoundsStep.Sounds.Concat(VoicesStep.Sounds).ToDictionary(sound => sound.Name);

    public static TheoryData<string> Names => [.. Sounds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void CommittedFileDecodesCleanlyAtItsLoudness(string name)
    {
        var sound = Sounds[name];
        using var reader = new VorbisReader(Path.Combine(Repository.Assets, sound.AssetPath));
        var decoded = new float[reader.TotalSamples];
        int count = reader.ReadSamples(decoded, 0, decoded.Length);
        double[] samples = [.. decoded.Select(sample => (double)sample)];

        Assert.Equal((1, Signal.Rate, decoded.Length), (reader.Channels, reader.SampleRate, count));
        Assert.Equal((int)sound.Loudness, Mastering.Decibels(new Signal(samples)), tolerance: 1.0);
        Assert.True(samples.Max(Math.Abs) < 0.95, "It clips.");
        Assert.True(Math.Abs(samples.Average()) < 0.002, "It is off centre.");
        Assert.True(Math.Abs(samples[0]) < 0.03 && Math.Abs(samples[^1]) < 0.005, "It clicks at an end.");
    }
}
