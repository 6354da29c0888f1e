using System.Runtime.InteropServices;
using System.Text;
using Tmds.Linux;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// The few file calls that .NET does not offer: opening without following a link or waiting for a pipe, asking an
/// open file what it is, and which file a path leads to. The flags and records differ between processors, so they
/// come from a library that is built for each.
/// </summary>
internal static unsafe class SystemCall
{
    /// <returns>The descriptor.</returns>
    /// <exception cref="IOException">Also its subclass for a missing file.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not open it.</exception>
    public static int Open(string path, int flags, int mode = 0)
    {
        fixed (byte* name = NullTerminated(path))
        {
            int descriptor;
            do
                descriptor = open(name, flags | O_CLOEXEC, (mode_t)mode);
            while (descriptor < 0 && errno == EINTR);
            return descriptor >= 0 ? descriptor : throw Failure(path);
        }
    }

    /// <summary>What an open file is, and which.</summary>
    public static stat Status(int descriptor, string path)
    {
        stat status;
        return fstat(descriptor, &status) == 0 ? status : throw Failure(path);
    }

    /// <summary>Null when nothing is at the path, or it cannot be asked.</summary>
    public static FileIdentity? Identify(string path) => Identify(NullTerminated(path));

    /// <inheritdoc cref="Identify(string)"/>
    /// <param name="path">As <see cref="NullTerminated"/> gives it, so that asking often allocates nothing.</param>
    public static FileIdentity? Identify(byte[] path)
    {
        stat status;
        fixed (byte* name = path)
            return LibC.stat(name, &status) == 0 ? IdentityOf(status) : null;
    }

    public static FileIdentity IdentityOf(in stat status) => new(status.st_dev, status.st_ino);

    public static bool IsPlainFile(in stat status) => (status.st_mode & S_IFMT) == S_IFREG;

    public static bool IsFolder(in stat status) => (status.st_mode & S_IFMT) == S_IFDIR;

    public static void Close(int descriptor) => close(descriptor);

    /// <summary>As the runtime reports a failed call: the system's error number is the result.</summary>
    public static Exception Failure(string path)
    {
        int error = errno;
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        // The library's error numbers are properties, not constants, so they cannot be cases of a switch.
        if (error == ENOENT)
            return new FileNotFoundException(message, path);
        if (error == EACCES || error == EPERM)
            return new UnauthorizedAccessException(message);
        return new IOException(message, error);
    }

    public static byte[] NullTerminated(string path) => Encoding.UTF8.GetBytes(path + '\0');
}
