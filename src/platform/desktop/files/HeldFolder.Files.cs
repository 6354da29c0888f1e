using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>The files in a held folder: made new, added to, read, renamed and removed, each by name.</summary>
internal sealed partial class HeldFolder
{
    /// <summary>
    /// A plain file that other programs open too, made when it is not there; it is only ever read, so whatever file
    /// it is comes to no harm.
    /// </summary>
    public SafeFileHandle OpenShared(string name)
    {
        int flags = O_RDONLY | O_CREAT | O_NOFOLLOW | O_NONBLOCK;
        var file = new SafeFileHandle(SystemCall.OpenAt(Descriptor, name, flags, OwnerOnly, Shown(name)), ownsHandle: true);
        return PlainOrRefused(file, name);
    }

    /// <summary>
    /// Makes a new, empty plain file for writing. Whatever stood at the name goes first, so a link, a hard link to
    /// another file, a pipe or a device there is never opened, only its name removed.
    /// </summary>
    /// <exception cref="IOException">A folder stands at the name, or something was put there meanwhile.</exception>
    public SafeFileHandle CreateNew(string name, UnixFileMode mode, bool append = false)
    {
        Remove(name);
        int flags = O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_NONBLOCK | (append ? O_APPEND : 0);
        return new SafeFileHandle(SystemCall.OpenAt(Descriptor, name, flags, (int)mode, Shown(name)), ownsHandle: true);
    }

    /// <summary>
    /// Opens a file to add lines at its end, and makes it when it is not there. Only a plain file with no other
    /// name, of the user's own, is added to; anything else is renamed to the ending given, out of the way, and a new
    /// one is made.
    /// </summary>
    public SafeFileHandle OpenToAppend(string name, UnixFileMode mode, string asideEnding)
    {
        const int MostTries = 3;
        for (int tries = 1; ; tries++)
        {
            if (OpenOwnPlainFile(name, asideEnding) is { } file)
                return file;
            try
            {
                // Made only where nothing is: another writer may be making it at the same moment.
                int flags = O_WRONLY | O_APPEND | O_CREAT | O_EXCL | O_NOFOLLOW | O_NONBLOCK;
                return new SafeFileHandle(SystemCall.OpenAt(Descriptor, name, flags, (int)mode, Shown(name)), true);
            }
            catch (IOException exception) when (exception.HResult == EEXIST && tries < MostTries)
            {
            }
        }
    }

    /// <summary>The file at the name when it is one to add to; anything else there is renamed out of the way.</summary>
    private SafeFileHandle? OpenOwnPlainFile(string name, string asideEnding)
    {
        try
        {
            int flags = O_WRONLY | O_APPEND | O_NOFOLLOW | O_NONBLOCK;
            var file = new SafeFileHandle(SystemCall.OpenAt(Descriptor, name, flags, 0, Shown(name)), ownsHandle: true);
            var status = SystemCall.Status((int)file.DangerousGetHandle(), Shown(name));
            if (SystemCall.IsPlainFile(status) && status.st_nlink == 1 && SystemCall.IsOwnedByTheUser(status))
                return file;
            file.Dispose();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (IOException exception) when (exception.HResult == ELOOP || exception.HResult == ENXIO)
        {
            // A link, or a pipe or socket that nobody reads: none of them is opened.
        }

        Rename(name, this, name + asideEnding, overwrite: true);
        return null;
    }

    /// <summary>Opens a plain file for reading, links followed, without waiting for a pipe.</summary>
    /// <exception cref="IOException">It is not a plain file.</exception>
    public SafeFileHandle OpenToRead(string name)
    {
        var file = new SafeFileHandle(SystemCall.OpenAt(Descriptor, name, O_RDONLY | O_NONBLOCK, 0, Shown(name)), true);
        return PlainOrRefused(file, name);
    }

    /// <summary>Renames within the file system, and writes the new name to the disk before it returns.</summary>
    /// <exception cref="IOException">The name is taken and may not be replaced.</exception>
    public void Rename(string name, HeldFolder to, string toName, bool overwrite)
    {
        string shown = to.Shown(toName);
        try
        {
            SystemCall.RenameAt(Descriptor, name, to.Descriptor, toName, overwrite ? 0 : SystemCall.RenameNoReplace, shown);
        }
        catch (IOException exception) when (!overwrite && exception.HResult == EINVAL)
        {
            // A file system that cannot rename without replacing can still refuse a taken name to a second link.
            SystemCall.LinkAt(Descriptor, name, to.Descriptor, toName, shown);
            SystemCall.UnlinkAt(Descriptor, name, Shown(name));
        }

        to.Sync();
    }

    /// <summary>Removes a name that is not a folder's; a name that is already gone is no error.</summary>
    public void Remove(string name)
    {
        try
        {
            SystemCall.UnlinkAt(Descriptor, name, Shown(name));
        }
        catch (FileNotFoundException)
        {
        }
    }

    /// <summary>The file when it is a plain one; anything else is closed and refused.</summary>
    private SafeFileHandle PlainOrRefused(SafeFileHandle file, string name)
    {
        try
        {
            return SystemCall.IsPlainFile(SystemCall.Status((int)file.DangerousGetHandle(), Shown(name)))
                ? file
                : throw new IOException($"{Shown(name)} is not a plain file.");
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
