using System.Runtime.InteropServices;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps a second copy of the app off a data folder that one is using: two copies would name photos alike and
/// write over each other's files. The lock is the system's own, so it ends with the process however that ends, and
/// leaves nothing behind. It is taken on the folder itself, or, where the folder may be written but not listed, on
/// a file in it. A folder that cannot be locked is not used.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    /// <summary>The file that is locked where the folder itself cannot be opened to lock it.</summary>
    public const string FileName = "fossaro.lock";

    // The same on every processor that Linux runs on, and not offered by the library of system calls.
    private const int Exclusive = 2;
    private const int DoNotWait = 4;

    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle held;

    private FolderLock(Microsoft.Win32.SafeHandles.SafeFileHandle held) => this.held = held;

    /// <exception cref="StartFailure">Another copy holds the folder, or it cannot be locked.</exception>
    public static FolderLock Take(DataFolder folder)
    {
        Microsoft.Win32.SafeHandles.SafeFileHandle? opened = null;
        try
        {
            opened = folder.OpenToLock(FileName);
            if (Flock((int)opened.DangerousGetHandle(), Exclusive | DoNotWait) == 0)
                return new FolderLock(opened);

            int error = Marshal.GetLastPInvokeError();
            throw error == EWOULDBLOCK
                ? StartFailure.AlreadyRunning(
                    $"Fossaro is already running with the data folder {folder.Path}.",
                    $"Fossaro est déjà ouvert avec le dossier de données {folder.Path}.")
                : CannotLock(folder, Marshal.GetPInvokeErrorMessage(error));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw CannotLock(folder, exception.Message);
        }
        catch
        {
            opened?.Dispose();
            throw;
        }
    }

    /// <summary>Closing what was locked is what lets it go.</summary>
    public void Dispose() => held.Dispose();

    private static StartFailure CannotLock(DataFolder folder, string why) => StartFailure.BadInput(
        $"The data folder {folder.Path} cannot be locked against a second copy of Fossaro ({why}). "
            + "Name another with --data-dir.",
        $"Le dossier de données {folder.Path} ne peut pas être réservé à Fossaro ({why}). "
            + "Choisis-en un autre avec --data-dir.");

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
