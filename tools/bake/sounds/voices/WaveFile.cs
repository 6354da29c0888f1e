using System.Runtime.InteropServices;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Reads the plain 16-bit mono WAV that both speech synthesisers write.</summary>
internal static class WaveFile
{
    private const int RateOffset = 24;
    private const int HeaderLength = 44;
    private const int SincReach = 16;

    /// <param name="pace">
    /// Below 1, the sound is played slower and lower by that much, as a tape is: read as if taken at that share of
    /// its rate.
    /// </param>
    public static Signal Read(byte[] file, double pace = 1)
    {
        double step = BitConverter.ToInt32(file, RateOffset) * pace / Signal.Rate;
        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
        var samples = new double[(int)(pcm.Length / step)];
        for (int index = 0; index < samples.Length; index++)
            samples[index] = Interpolate(pcm, index * step) / short.MaxValue;
        return new Signal(samples);
    }

    /// <summary>Windowed-sinc interpolation; a straight line between samples would add a metallic edge.</summary>
    private static double Interpolate(ReadOnlySpan<short> pcm, double position)
    {
        int first = Math.Max(0, (int)position - SincReach + 1);
        int last = Math.Min(pcm.Length - 1, (int)position + SincReach);
        double sum = 0;
        for (int index = first; index <= last; index++)
        {
            double angle = Math.PI * (index - position);
            double window = 0.5 + 0.5 * Math.Cos(angle / SincReach);
            sum += pcm[index] * window * (angle == 0 ? 1 : Math.Sin(angle) / angle);
        }

        return sum;
    }
}
