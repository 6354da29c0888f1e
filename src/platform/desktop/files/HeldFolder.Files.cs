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
        return PlainOrRefused(Calls.OpenAt(Descriptor, name, flags, OwnerOnly, Shown(name)), name);
    }

    /// <summary>
    /// Makes a new, empty plain file for writing. Whatever stood at the name goes first, so a link, a hard link to
    /// another file, a pipe or a device there is never opened, only its name removed.
    /// </summary>
    /// <exception cref="IOException">A folder stands at the name, or something was put there meanwhile.</exception>
    public SafeFileHandle CreateNew(string name, UnixFileMode mode)
    {
        Remove(name);
        return Calls.OpenAt(Descriptor, name, O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_NONBLOCK, (int)mode, Shown(name));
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
                return Calls.OpenAt(Descriptor, name, flags, (int)mode, Shown(name));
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
            var file = Calls.OpenAt(Descriptor, name, O_WRONLY | O_APPEND | O_NOFOLLOW | O_NONBLOCK, 0, Shown(name));
            var status = StatusOrClosed(file, name);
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
    public SafeFileHandle OpenToRead(string name) =>
        PlainOrRefused(Calls.OpenAt(Descriptor, name, O_RDONLY | O_NONBLOCK, 0, Shown(name)), name);

    /// <summary>Renames within the file system, and writes the new name to the disk before it returns.</summary>
    /// <exception cref="IOException">The name is taken and may not be replaced.</exception>
    public void Rename(string name, HeldFolder to, string toName, bool overwrite)
    {
        RenameUnsynced(name, to, toName, overwrite);
        to.Sync();
    }

    /// <summary>As <see cref="Rename"/>, but leaves the folder to be synced by the caller.</summary>
    public void RenameUnsynced(string name, HeldFolder to, string toName, bool overwrite)
    {
        string shown = to.Shown(toName);
        if (overwrite)
        {
            Calls.RenameAt(Descriptor, name, to.Descriptor, toName, 0, shown);
            return;
        }

        try
        {
            Calls.RenameAt(Descriptor, name, to.Descriptor, toName, SystemCall.RenameNoReplace, shown);
        }
        catch (IOException exception) when (exception.HResult == EINVAL || exception.HResult == ENOSYS)
        {
            RenameWithoutTheFlag(name, to, toName, shown);
        }
    }

    /// <summary>
    /// Where the system cannot rename without replacing, a second link refuses a taken name as well. Where there
    /// are no links either, as on a FAT disk, the name is first taken exclusively by an empty file, and then renamed
    /// over: only that file of the app's own is ever replaced.
    /// </summary>
    private void RenameWithoutTheFlag(string name, HeldFolder to, string toName, string shown)
    {
        try
        {
            Calls.LinkAt(Descriptor, name, to.Descriptor, toName, shown);
        }
        catch (Exception exception) when (IsWithoutLinks(exception))
        {
            RenameOverAReservation(name, to, toName, shown);
            return;
        }

        Calls.UnlinkAt(Descriptor, name, Shown(name));
    }

    private static bool IsWithoutLinks(Exception exception) => exception is UnauthorizedAccessException
        || (exception is IOException { HResult: var error } && (error == EOPNOTSUPP || error == EMLINK));

    private void RenameOverAReservation(string name, HeldFolder to, string toName, string shown)
    {
        int flags = O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_NONBLOCK;
        FileIdentity reserved;
        using (var reservation = Calls.OpenAt(to.Descriptor, toName, flags, OwnerOnly, shown))
            reserved = SystemCall.IdentityOf(SystemCall.Status((int)reservation.DangerousGetHandle(), shown));

        try
        {
            Calls.RenameAt(Descriptor, name, to.Descriptor, toName, 0, shown);
        }
        catch
        {
            to.RemoveIfItIs(toName, reserved);
            throw;
        }
    }

    /// <summary>Removes a name that is not a folder's; a name that is already gone is no error.</summary>
    public void Remove(string name)
    {
        try
        {
            Calls.UnlinkAt(Descriptor, name, Shown(name));
        }
        catch (FileNotFoundException)
        {
        }
    }

    /// <summary>Removes the name only when it is still that file, and never throws: it undoes what failed.</summary>
    public void RemoveIfItIs(string name, FileIdentity identity)
    {
        try
        {
            if (StatusOf(name, followLinks: false) is { } status && SystemCall.IdentityOf(status) == identity)
                Remove(name);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }

    /// <summary>What an open file is, and which.</summary>
    public FileIdentity IdentityOf(SafeFileHandle file, string name) => SystemCall.IdentityOf(StatusOrClosed(file, name));

    /// <summary>The file when it is a plain one; anything else is closed and refused.</summary>
    private SafeFileHandle PlainOrRefused(SafeFileHandle file, string name)
    {
        if (SystemCall.IsPlainFile(StatusOrClosed(file, name)))
            return file;

        file.Dispose();
        throw new IOException($"{Shown(name)} is not a plain file.");
    }

    /// <summary>What an open file is; when it cannot be asked, the file is closed.</summary>
    private Tmds.Linux.stat StatusOrClosed(SafeFileHandle file, string name)
    {
        try
        {
            return SystemCall.Status((int)file.DangerousGetHandle(), Shown(name));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
