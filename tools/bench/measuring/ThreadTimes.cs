namespace Fossaro.Tools.Benches;

/// <summary>
/// The processor time of the process's threads, as the system counts it. The runtime tells only the process's whole,
/// so the work done beside the main thread is told apart by leaving out the main one, whose id is the process's.
/// </summary>
internal static class ThreadTimes
{
    /// <summary>The kernel's USER_HZ, which is 100 on every Linux that the app runs on.</summary>
    private const int TicksPerSecond = 100;

    /// <summary>The user and system time of every thread of the process but the main one, ended ones included.</summary>
    public static TimeSpan OtherThanMain() => Environment.CpuUsage.TotalTime - OfMainThread();

    private static TimeSpan OfMainThread()
    {
        // After the name in brackets, which may hold spaces, come the state and then, 11 and 12 fields on, utime and
        // stime.
        string stat = File.ReadAllText($"/proc/self/task/{Environment.ProcessId}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11]) + long.Parse(fields[12]);
        return TimeSpan.FromSeconds(ticks / (double)TicksPerSecond);
    }
}
