/*
 * Feeds ClipEdges.Fault a loud tone with a silenced millisecond at each end, and checks that it
 * names the edge and level of a sound left there.
 */
using Fossaro.Tools.Bake.Sounds;

namespace Fossaro.Tests.Tools;

public sealed class ClipEdgesTests
{
    /// <summary>A second of a loud tone, whose first and last milliseconds are set by the case.</summary>
    [Theory]
    [InlineData(0.0, 0.0, null)]
    [InlineData(0.0005, -0.0005, null)]
    [InlineData(0.018, 0.0, "begins at 0.0180")]
    [InlineData(0.0, -0.004, "ends at 0.0040")]
    public void OnlyAClipThatBeginsAndEndsInSilenceIsTakenWhole(double start, double end, string? fault)
    {
        int edge = Signal.SampleCount(0.001);
        float[] samples = [.. Enumerable.Range(0, Signal.Rate).Select(index => 0.5f * MathF.Sin(index * 0.06f))];
        samples.AsSpan(0, edge).Fill(0);
        samples.AsSpan(samples.Length - edge).Fill(0);
        // One sample amid the silence carries the case's value: 0.0005 still passes as silence,
        // 0.004 does not.
        samples[edge / 2] = (float)start;
        samples[^(edge / 2)] = (float)end;

        Assert.Equal(fault, ClipEdges.Fault(samples));
    }
}
