using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>Opens the user's files as the system allows, and tells them apart by identity.</summary>
public sealed class PosixFiles : ISystemFiles
{
    // A pipe opened without waiting gives a descriptor at once, and is then refused for what it is.
    public SafeFileHandle OpenToRead(string path) =>
        OpenPlain(path, SystemCall.Open(path, O_RDONLY | O_NONBLOCK), "read");

    public SafeFileHandle OpenToWrite(string path, UnixFileMode mode)
    {
        int descriptor = SystemCall.Open(path, O_WRONLY | O_CREAT | O_NOFOLLOW | O_NONBLOCK, (int)mode);
        var file = OpenPlain(path, descriptor, "written to");

        // Emptied only once it is known to be a plain file: a device in its place is left alone.
        try
        {
            RandomAccess.SetLength(file, 0);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public FileIdentity? Identify(string path) => SystemCall.Identify(path);

    private static SafeFileHandle OpenPlain(string path, int descriptor, string use)
    {
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            return SystemCall.IsPlainFile(SystemCall.Status(descriptor, path))
                ? file
                : throw new IOException($"{path} is not a file that can be {use}.");
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
