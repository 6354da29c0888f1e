/*
 * Feeds bytes to a program's standard input and returns what it writes to standard output, or
 * throws if its exit code is not zero.
 */
using System.Diagnostics;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Runs the encoder and the speech synthesisers as filters from bytes to bytes.</summary>
internal static class ExternalProgram
{
    public static byte[] Run(string program, string[] arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reading starts before writing: a program that fills its output pipe while input is still
        // being written would otherwise block both sides. Closing the input then tells it that no
        // more is coming.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();

        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed (exit code {process.ExitCode}).");
        return output.ToArray();
    }
}
