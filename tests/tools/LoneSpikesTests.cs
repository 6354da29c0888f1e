using Fossaro.Tools.Bake.Sounds;

namespace Fossaro.Tests.Tools;

public sealed class LoneSpikesTests
{
    private const double TickAt = 0.3;
    private const double ConsonantAt = 0.6;

    /// <summary>Hiss, a consonant that bursts out of silence and goes on, and one stray pulse that rings briefly.</summary>
    private static Signal Speech()
    {
        var random = new Random(7);
        var signal = new Signal(1.0).Map((_, time) =>
            time is > ConsonantAt - 0.05 and < ConsonantAt ? 0 : 0.05 * (random.NextDouble() * 2 - 1));
        double[] samples = signal.Samples;
        int consonant = Signal.SampleCount(ConsonantAt);
        for (int index = consonant; index < consonant + Signal.SampleCount(0.05); index++)
            samples[index] = 0.5 * (random.NextDouble() * 2 - 1);
        samples[consonant] = 0.6;

        int tick = Signal.SampleCount(TickAt);
        double[] ringing = [0.4, -0.38, 0.25, -0.3, 0.2, -0.1];
        for (int offset = 0; offset < ringing.Length; offset++)
            samples[tick + offset] = ringing[offset];
        return signal;
    }

    [Fact]
    public void OnlyTheStrayPulseIsFoundAndTurnedDownWithoutTouchingTheRest()
    {
        var speech = Speech();
        double tick = Assert.Single(LoneSpikes.Find(speech));
        Assert.Equal(TickAt, tick, tolerance: 0.001);

        var mended = LoneSpikes.Removed(speech, LoneSpikes.AudibleFloor);
        Assert.Empty(LoneSpikes.Find(mended));
        Assert.InRange(mended.Samples.Skip(Signal.SampleCount(TickAt)).Take(6).Max(Math.Abs), 0, 0.1);

        int touchedFrom = Signal.SampleCount(TickAt - 0.0011);
        int touchedTo = Signal.SampleCount(TickAt + 0.0012);
        var untouched = Enumerable.Range(0, speech.Samples.Length).Where(index => index < touchedFrom || index > touchedTo);
        Assert.All(untouched, index => Assert.Equal(speech.Samples[index], mended.Samples[index]));
    }

    /// <summary>
    /// Near silence with two stops in it: the release of one opens a vowel at once, as the "d" of "dinosaur" does; the
    /// other is a stray pulse in a closure, 35 ms before the same vowel.
    /// </summary>
    private static Signal Closures(double releaseAt, double strayAt)
    {
        var random = new Random(3);
        var signal = new Signal(1.0).Map((_, _) => 0.004 * (random.NextDouble() * 2 - 1));
        Vowel(signal.Samples, releaseAt);
        Pulse(signal.Samples, strayAt, 0.15, ringSeconds: 0.0002);
        Vowel(signal.Samples, strayAt + 0.035);
        return signal;
    }

    /// <summary>Glottal pulses 5 ms apart: sharp at first, then ringing longer and louder as the mouth opens.</summary>
    private static void Vowel(double[] samples, double at)
    {
        Pulse(samples, at, 0.15, ringSeconds: 0.0002);
        for (int pulse = 1; pulse < 4; pulse++)
            Pulse(samples, at + pulse * 0.005, 0.1, ringSeconds: 0.0002);
        for (int pulse = 4; pulse < 30; pulse++)
            Pulse(samples, at + pulse * 0.005, 0.3, ringSeconds: 0.0015);
    }

    private static void Pulse(double[] samples, double at, double size, double ringSeconds)
    {
        int start = Signal.SampleCount(at);
        for (int offset = 0; offset < Signal.SampleCount(6 * ringSeconds); offset++)
        {
            double time = (double)offset / Signal.Rate;
            samples[start + offset] += size * Math.Exp(-time / ringSeconds) * Math.Cos(Math.Tau * 700 * time);
        }
    }

    [Fact]
    public void AReleaseThatOpensAVowelIsSpeechButAPulseInAClosureIsATick()
    {
        const double ReleaseAt = 0.2;
        const double StrayAt = 0.6;
        var speech = Closures(ReleaseAt, StrayAt);

        double tick = Assert.Single(LoneSpikes.Find(speech));
        Assert.Equal(StrayAt, tick, tolerance: 0.001);
        Assert.Empty(LoneSpikes.Find(LoneSpikes.Removed(speech, LoneSpikes.AudibleFloor)));
    }
}
