using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Tmds.Linux;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// The file calls that .NET does not offer: opening, making, renaming and removing relative to a folder that is
/// held open, without following a link or waiting for a pipe, and asking an open file what it is. The flags and
/// records differ between processors, so they come from a library that is built for each; what it lacks is
/// declared here.
/// </summary>
internal static unsafe partial class SystemCall
{
    /// <summary>The same on every processor that Linux runs on.</summary>
    public const uint RenameNoReplace = 1;

    /// <summary>Opens a name in a folder, never handing on a descriptor to a program that the app starts.</summary>
    /// <param name="folder">A folder's descriptor; the name is looked up in it.</param>
    /// <param name="shown">The path that an error names.</param>
    /// <returns>The descriptor, owned by the handle from the moment that the system gives it.</returns>
    /// <exception cref="IOException">Also its subclass for a missing file.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not open it.</exception>
    public static SafeFileHandle OpenAt(int folder, string name, int flags, int mode, string shown)
    {
        fixed (byte* bytes = NullTerminated(name))
        {
            int descriptor;
            do
                descriptor = openat(folder, bytes, flags | O_CLOEXEC, (mode_t)mode);
            while (descriptor < 0 && errno == EINTR);
            return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(shown);
        }
    }

    /// <summary>Writes all of it at the file's position; a short write goes on where it stopped.</summary>
    public static void WriteAll(SafeFileHandle file, ReadOnlySpan<byte> bytes, string shown)
    {
        int descriptor = (int)file.DangerousGetHandle();
        fixed (byte* start = bytes)
        {
            for (int done = 0; done < bytes.Length;)
            {
                long written = write(descriptor, start + done, bytes.Length - done);
                if (written > 0)
                    done += (int)written;
                else if (written == 0 || errno != EINTR)
                    throw Failure(shown);
            }
        }
    }

    public static void MakeFolderAt(int folder, string name, UnixFileMode mode, string shown)
    {
        fixed (byte* bytes = NullTerminated(name))
            Check(mkdirat(folder, bytes, (mode_t)(int)mode), shown);
    }

    public static void RenameAt(int from, string fromName, int to, string toName, uint flags, string shown)
    {
        fixed (byte* source = NullTerminated(fromName))
        fixed (byte* target = NullTerminated(toName))
        {
            if (Renameat2(from, source, to, target, flags) != 0)
                throw Failure(shown, Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>Gives the file a second name; fails when the name is taken.</summary>
    public static void LinkAt(int from, string fromName, int to, string toName, string shown)
    {
        fixed (byte* source = NullTerminated(fromName))
        fixed (byte* target = NullTerminated(toName))
            Check(linkat(from, source, to, target, 0), shown);
    }

    /// <summary>Removes a name that is not a folder. A link is removed, never what it leads to.</summary>
    public static void UnlinkAt(int folder, string name, string shown)
    {
        fixed (byte* bytes = NullTerminated(name))
            Check(unlinkat(folder, bytes, 0), shown);
    }

    /// <summary>What stands at a name in a folder; null when nothing does.</summary>
    public static stat? StatusAt(int folder, string name, bool followLinks, string shown)
    {
        stat status;
        fixed (byte* bytes = NullTerminated(name))
        {
            if (fstatat(folder, bytes, &status, followLinks ? 0 : AT_SYMLINK_NOFOLLOW) == 0)
                return status;
        }

        return errno is var error && (error == ENOENT || error == ENOTDIR) ? null : throw Failure(shown);
    }

    /// <summary>What an open file is, and which.</summary>
    public static stat Status(int descriptor, string path)
    {
        stat status;
        return fstat(descriptor, &status) == 0 ? status : throw Failure(path);
    }

    /// <summary>The file or folder at a path, links followed; null when nothing is there, or it cannot be asked.</summary>
    /// <param name="path">As <see cref="NullTerminated"/> gives it, so that asking often allocates nothing.</param>
    public static FileIdentity? Identify(byte[] path)
    {
        stat status;
        fixed (byte* name = path)
            return LibC.stat(name, &status) == 0 ? IdentityOf(status) : null;
    }

    /// <summary>Whether the user may make files in the folder, by its permissions and its disk's.</summary>
    public static void CheckAccess(int folder, string shown)
    {
        fixed (byte* here = NullTerminated("."))
            Check(faccessat(folder, here, W_OK | X_OK, AT_EACCESS), shown);
    }

    /// <summary>Writes what the file holds, and its name in the folder when it is one, to the disk.</summary>
    public static void Sync(int descriptor, string shown) => Check(fsync(descriptor), shown);

    /// <inheritdoc cref="Sync(int, string)"/>
    public static void Sync(SafeFileHandle file, string shown) => Sync((int)file.DangerousGetHandle(), shown);

    public static FileIdentity IdentityOf(in stat status) => new(status.st_dev, status.st_ino);

    public static bool IsPlainFile(in stat status) => (status.st_mode & S_IFMT) == S_IFREG;

    public static bool IsFolder(in stat status) => (status.st_mode & S_IFMT) == S_IFDIR;

    public static bool IsLink(in stat status) => (status.st_mode & S_IFMT) == S_IFLNK;

    public static bool IsOwnedByTheUser(in stat status) => status.st_uid == geteuid();

    /// <summary>As the runtime reports a failed call: the system's error number is the result.</summary>
    public static Exception Failure(string path) => Failure(path, errno);

    /// <inheritdoc cref="Failure(string)"/>
    public static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        // The library's error numbers are properties, not constants, so they cannot be cases of a switch.
        if (error == ENOENT)
            return new FileNotFoundException(message, path);
        if (error == EACCES || error == EPERM)
            return new UnauthorizedAccessException(message);
        return new IOException(message, error);
    }

    /// <summary>The system's error number behind a failure of these calls, or 0.</summary>
    public static int ErrorOf(Exception exception) => exception switch
    {
        FileNotFoundException => ENOENT,
        UnauthorizedAccessException => EACCES,
        IOException { HResult: > 0 and var error } => error,
        _ => 0,
    };

    public static byte[] NullTerminated(string path) => Encoding.UTF8.GetBytes(path + '\0');

    private static void Check(int result, string shown)
    {
        if (result != 0)
            throw Failure(shown);
    }

    /// <summary>Renames with flags; the library of system calls lacks it.</summary>
    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static partial int Renameat2(int from, byte* fromName, int to, byte* toName, uint flags);
}
