using System.Runtime.InteropServices;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Encodes mono Ogg Vorbis. The stream's serial number, random by default, is fixed.</summary>
internal static class OggFile
{
    private static readonly string[] Arguments =
        ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Signal.Rate}", "--quality=5", "--serial=1", "-"];

    public static byte[] Encode(Signal signal)
    {
        short[] pcm = [.. signal.Samples.Select(sample => checked((short)Math.Round(sample * short.MaxValue)))];
        byte[] input = MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray();
        return ExternalProgram.Run("oggenc", Arguments, input);
    }
}
