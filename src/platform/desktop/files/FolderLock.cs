using System.Runtime.InteropServices;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps a second copy of the app off a data folder that one is using: two copies would name photos alike and
/// write over each other's files. The lock is the system's own on the folder, so it ends with the process however
/// that ends, and leaves nothing behind. It also remembers which folder it holds, so that the app can tell when the
/// folder at the path has gone or been replaced while it runs.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    // The same on every processor that Linux runs on, and not offered by the library of system calls.
    private const int Exclusive = 2;
    private const int DoNotWait = 4;

    private readonly byte[] path;
    private readonly FileIdentity? held;
    private int folder;

    private FolderLock(string path, int folder, FileIdentity? held)
    {
        this.path = SystemCall.NullTerminated(path);
        this.folder = folder;
        this.held = held;
    }

    /// <summary>False where the file system keeps no locks; the app then runs as it did without one.</summary>
    public bool IsHeld => folder >= 0;

    /// <summary>
    /// Whether the path still leads to the folder that was there at the start: it may have been removed, renamed
    /// or unmounted since, and whatever stands there now is not the app's to write to.
    /// </summary>
    public bool IsInPlace => held == null || SystemCall.Identify(path) == held;

    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    public static FolderLock Take(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FolderLock(path, -1, null);

        int descriptor;
        try
        {
            descriptor = SystemCall.Open(path, O_RDONLY | O_DIRECTORY);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return new FolderLock(path, -1, SystemCall.Identify(path));
        }

        var identity = SystemCall.IdentityOf(SystemCall.Status(descriptor, path));
        if (Flock(descriptor, Exclusive | DoNotWait) == 0)
            return new FolderLock(path, descriptor, identity);

        int error = Marshal.GetLastPInvokeError();
        SystemCall.Close(descriptor);
        if (error == EWOULDBLOCK)
            throw StartFailure.AlreadyRunning($"Fossaro is already running with the data folder {path}.");
        return new FolderLock(path, -1, identity);
    }

    /// <summary>Closing the folder is what lets it go.</summary>
    public void Dispose()
    {
        if (folder >= 0)
            SystemCall.Close(folder);
        folder = -1;
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
