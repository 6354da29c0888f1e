using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>Opens the user's files as the system allows, and tells them apart by identity.</summary>
public sealed class PosixFiles : ISystemFiles
{
    public SafeFileHandle OpenToRead(string path)
    {
        // A pipe opened without waiting gives a descriptor at once, and is then refused for what it is.
        int descriptor = SystemCall.Open(path, O_RDONLY | O_NONBLOCK);
        try
        {
            if (!SystemCall.IsPlainFile(SystemCall.Status(descriptor, path)))
                throw new IOException($"{path} is not a file that can be read.");
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }
        catch
        {
            SystemCall.Close(descriptor);
            throw;
        }
    }

    public FileIdentity? Identify(string path) => SystemCall.Identify(path);
}
