using System.Runtime.InteropServices;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps a second copy of the app off a data folder that one is using: two copies would name photos alike and
/// write over each other's files. The lock is the system's own on the folder, so it ends with the process however
/// that ends, and leaves nothing behind.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    // Linux's values.
    private const int ReadOnly = 0;
    private const int MustBeFolder = 0x10000;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int DoNotWait = 4;
    private const int WouldWait = 11;

    private int folder;

    private FolderLock(int folder) => this.folder = folder;

    /// <summary>False where the file system keeps no locks; the app then runs as it did without one.</summary>
    public bool IsHeld => folder >= 0;

    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    public static FolderLock Take(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FolderLock(-1);

        int descriptor = Open(path, ReadOnly | MustBeFolder | CloseOnExec);
        if (descriptor < 0 || Flock(descriptor, Exclusive | DoNotWait) == 0)
            return new FolderLock(descriptor);

        int error = Marshal.GetLastPInvokeError();
        Close(descriptor);
        if (error == WouldWait)
            throw StartFailure.AlreadyRunning($"Fossaro is already running with the data folder {path}.");
        return new FolderLock(-1);
    }

    /// <summary>Closing the folder is what lets it go.</summary>
    public void Dispose()
    {
        if (folder >= 0)
            Close(folder);
        folder = -1;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
