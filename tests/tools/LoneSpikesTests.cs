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
}
