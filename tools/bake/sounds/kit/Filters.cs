/*
 * LowPass, HighPass and BandPass each choose a weight for one output of the same Filter, which
 * runs sample by sample and looks up the cutoff at each sample's time.
 */
namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
public static class Filters
{
    private const double FlatQ = 0.707;
    private const double HighestHertz = Signal.Rate * 0.45;

    public static Signal LowPass(this Signal signal, Curve hertz) => Filter(signal, hertz, FlatQ, low: 1);

    public static Signal HighPass(this Signal signal, Curve hertz) => Filter(signal, hertz, FlatQ, high: 1);

    /// <summary>Keeps a band about a frequency, which passes at full strength; a higher q is narrower.</summary>
    public static Signal BandPass(this Signal signal, Curve hertz, double q) => Filter(signal, hertz, q, band: 1 / q);

    private static Signal Filter(Signal signal, Curve hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        // These carry the filter's memory from one sample to the next, so Map must visit the
        // samples in time order.
        double bandState = 0;
        double lowState = 0;
        return signal.Map((sample, time) =>
        {
            // The tangent grows without bound at half the sample rate, so the cap at 0.45 keeps
            // the tuning finite, at about 6.3, when a curve goes higher.
            double tuning = Math.Tan(Math.PI * Math.Min(hertz[time], HighestHertz) / Signal.Rate);
            double feedback = 1 / q + tuning;
            double highOut = (sample - feedback * bandState - lowState) / (1 + tuning * feedback);
            double bandOut = tuning * highOut + bandState;
            double lowOut = tuning * bandOut + lowState;
            bandState = bandOut + tuning * highOut;
            lowState = lowOut + tuning * bandOut;
            return low * lowOut + band * bandOut + high * highOut;
        });
    }
}
