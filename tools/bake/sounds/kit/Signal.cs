namespace Fossaro.Tools.Bake.Sounds;

/// <summary>A stretch of mono sound. <see cref="Add"/> mixes in place; everything else returns a new signal.</summary>
public sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public Signal(double seconds)
        : this(new double[SampleCount(seconds)])
    {
    }

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a layer in from a moment on. What reaches past the end is dropped.</summary>
    public Signal Add(Signal layer, double gain = 1, double at = 0)
    {
        int start = SampleCount(at);
        int count = Math.Min(layer.Samples.Length, samples.Length - start);
        for (int index = 0; index < count; index++)
            samples[start + index] += layer.Samples[index] * gain;
        return this;
    }

    /// <summary>One after the other.</summary>
    public static Signal Joined(IEnumerable<Signal> parts) => new([.. parts.SelectMany(part => part.Samples)]);

    /// <summary>
    /// The stretch between two moments, faded in and out over a few milliseconds, so that where it is joined to
    /// other sound or to silence no step is heard as a click.
    /// </summary>
    public Signal Cut(double from, double to, double fade = 0.006)
    {
        int start = Math.Clamp(SampleCount(from), 0, samples.Length);
        int end = Math.Clamp(SampleCount(to), start, samples.Length);
        var cut = new Signal(samples[start..end]);
        return cut.Shaped(Curve.Plateau(cut.Seconds, fade, fade));
    }

    /// <summary>Runs a function of sample and time over the signal, in order, so that it may keep state.</summary>
    public Signal Map(Func<double, double, double> process)
    {
        var result = new double[samples.Length];
        for (int index = 0; index < result.Length; index++)
            result[index] = process(samples[index], (double)index / Rate);
        return new Signal(result);
    }

    public Signal Shaped(Curve gain) => Map((sample, time) => sample * gain[time]);

    /// <summary>Scaled to a peak of 1, so that the gains of a mix mean what they say.</summary>
    public Signal Normalized() => Shaped(1 / samples.Max(Math.Abs));

    /// <summary>Gently overdriven: the added harmonics let a small speaker suggest a bass it cannot play.</summary>
    public Signal Saturated(double drive) => Map((sample, _) => Math.Tanh(sample * drive) / Math.Tanh(drive));
}
