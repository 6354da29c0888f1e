namespace Fossaro.Tools.Benches;

/// <summary>The most resident memory the process has had since the last reset, as the system counts it.</summary>
internal static class PeakMemory
{
    public static double Megabytes =>
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;

    public static void Reset()
    {
        GC.Collect();
        File.WriteAllText("/proc/self/clear_refs", "5");
    }
}
