using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// The memory of the native libraries. Left to itself, the C library of Linux learns from a few large pictures to
/// keep whatever is freed, in a separate heap for each thread, and the process stays as large as it ever was.
/// </summary>
public static class NativeHeap
{
    private const int Megabyte = 1024 * 1024;

    private enum Setting
    {
        MostKeptFree = -1,
        LeastMappedApart = -3,
        MostHeaps = -8,
    }

    /// <summary>Blocks larger than a grey camera frame then go back to the system as soon as they are freed.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Set(Setting.LeastMappedApart, Megabyte);
        Set(Setting.MostKeptFree, 8 * Megabyte);
        Set(Setting.MostHeaps, 2);
    }

    /// <summary>Gives back the pages between the blocks that are still in use.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Trim(keptBytes: 0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keptBytes);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Set(Setting setting, int value);
}
