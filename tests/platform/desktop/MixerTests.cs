/*
 * Mixes short 440 Hz tones and compares the samples with the same sine worked out directly. The
 * tests cover pitch and length, clicks at sudden changes, many voices at once, and clips with
 * nothing to play. The mixer keeps its voices between calls, so successive calls to Mix here
 * continue one stream.
 */
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(48_000, 1f)]
    [InlineData(22_050, 1f)]
    [InlineData(44_100, 1.5f)]
    public void AClipSoundsAtItsPitchAndEndsWithItsLength(int clipRate, float pitch)
    {
        mixer.Add(new Voice(Tone(clipRate)) { Pitch = pitch, Volume = 0.5f });

        float[] heard = Mix(1.1f);

        // The tone lasts one second, so at pitch 1.5 it ends after 48000 / 1.5 = 32000 samples.
        // The ten samples at either end are left out of the comparison.
        int length = (int)(Mixer.SampleRate / pitch);
        for (int i = 10; i < length - 10; i++)
            Assert.Equal(0.5f * Wave(i * pitch / 48_000.0), heard[i], 0.002f);
        Assert.All(heard[(length + 2)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void LoopsVolumeChangesAndStopsMakeNoClick()
    {
        // 0.9006 s is 396.26 turns of the tone, close to a crest, so an abrupt start would jump.
        // The clip's end comes about 0.1 s later, inside the first mix.
        var voice = new Voice(Tone(44_100)) { Loops = true, StartTime = 0.9006f };
        mixer.Add(voice);

        // The leading zero makes the step from silence to the first sample count as well.
        List<float> heard = [0, .. Mix(0.3f)];
        voice.Volume = 0.2f;
        heard.AddRange(Mix(0.1f));
        Assert.Equal(0.1f, heard[^2000..].Max(), 0.005f);
        voice.Volume = 1;
        heard.AddRange(Mix(0.1f));
        voice.IsStopped = true;
        heard.AddRange(Mix(0.02f));

        // A sine's steepest step is its height times its angle per sample, here about 0.029; a
        // tenth more is allowed for the fades.
        float steepestOfTheTone = 0.5f * MathF.Tau * 440 / Mixer.SampleRate;
        Assert.True(heard.Zip(heard.Skip(1), (one, next) => MathF.Abs(next - one)).Max() < steepestOfTheTone * 1.1f);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void SoundsThatPileUpAreTurnedDownAndNotCutOff()
    {
        for (int voice = 0; voice < 8; voice++)
            mixer.Add(new Voice(Tone(48_000)));

        float[] heard = Mix(0.5f);

        float peak = heard.Max(MathF.Abs);
        Assert.InRange(peak, 0.9f, 1);
        // Eight tones of height 0.5 add up to 4. Wave peaks at 0.5, so twice the peak scales it to
        // what was heard, and clipped crests would not fit it.
        Assert.All(Enumerable.Range(1000, 5000), i => Assert.Equal(2 * peak * Wave(i / 48_000.0), heard[i], 0.02f));
    }

    [Fact]
    public void AnEmptyClipOrAStartPastTheEndIsSilence()
    {
        mixer.Add(new Voice(new AudioClip([], 44_100)) { Loops = true });
        mixer.Add(new Voice(Tone(44_100)) { StartTime = 5 });

        Assert.All(Mix(0.01f), sample => Assert.Equal(0, sample));
    }

    private static float Wave(double seconds) => 0.5f * (float)Math.Sin(Math.Tau * 440 * seconds);

    private static AudioClip Tone(int rate) =>
        new([.. Enumerable.Range(0, rate).Select(i => Wave((double)i / rate))], rate);

    private float[] Mix(float seconds)
    {
        float[] heard = new float[(int)(seconds * Mixer.SampleRate)];
        // Blocks of 256 make changes meet block borders; the last block may be shorter.
        for (int start = 0; start < heard.Length; start += 256)
            mixer.Mix(heard.AsSpan(start, Math.Min(256, heard.Length - start)));
        return heard;
    }
}
