namespace Fossaro.Tools.Bake.Sounds;

/// <summary>A space about a sound: damped echoes of unrelated lengths, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    // In samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1009, 1153, 1297, 1433, 1579, 1721, 1867, 2011];
    private static readonly int[] SmearDelays = [601, 383, 239, 113];

    /// <param name="tail">The seconds that the echoes take to fall by 60 dB.</param>
    /// <param name="wet">Their strength beside the direct sound.</param>
    public static Signal InRoom(this Signal dry, double tail, double wet)
    {
        var echoes = new Signal(dry.Seconds);
        foreach (int delay in EchoDelays)
            echoes.Add(Echo(dry, delay, tail), 1 / Math.Sqrt(EchoDelays.Length));
        return SmearDelays.Aggregate(echoes, Smear).Shaped(wet).Add(dry);
    }

    private static Signal Echo(Signal dry, int delay, double tail)
    {
        double feedback = Math.Pow(0.001, delay / (tail * Signal.Rate));
        var line = new Queue<double>(new double[delay]);
        double damped = 0;
        return dry.Map((sample, _) =>
        {
            damped = double.Lerp(line.Dequeue(), damped, Damping);
            line.Enqueue(sample + damped * feedback);
            return damped;
        });
    }

    private static Signal Smear(Signal signal, int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return signal.Map((sample, _) =>
        {
            double delayed = line.Dequeue();
            double fed = sample + delayed * Diffusion;
            line.Enqueue(fed);
            return delayed - fed * Diffusion;
        });
    }
}
