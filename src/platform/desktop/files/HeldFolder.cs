using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// A folder held open by its descriptor. Everything done in it is done by name relative to that descriptor, so the
/// folder may be renamed, swapped or replaced at its path and still no file goes anywhere else. A name in it is
/// never followed when something is made, renamed or removed there: a link at the name is the link, not what it
/// leads to.
/// </summary>
internal sealed class HeldFolder : IDisposable
{
    /// <summary>Read and write for the user alone.</summary>
    private const int OwnerOnly = (int)(UnixFileMode.UserRead | UnixFileMode.UserWrite);

    private readonly SafeFileHandle handle;
    private readonly byte[] path;

    private HeldFolder(string path, int descriptor)
    {
        Path = path;
        this.path = SystemCall.NullTerminated(path);
        handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Identity = SystemCall.IdentityOf(SystemCall.Status(descriptor, path));
        IsReadable = (fcntl(descriptor, F_GETFL) & O_PATH) == 0;
    }

    /// <summary>Where the folder was when it was opened.</summary>
    public string Path { get; }

    public FileIdentity Identity { get; }

    /// <summary>False for a folder that may be written but not listed: it can then neither be listed nor synced.</summary>
    public bool IsReadable { get; }

    private int Descriptor => (int)handle.DangerousGetHandle();

    /// <summary>Opens the folder at a path, following links: the user may have made it one.</summary>
    public static HeldFolder Open(string path) => new(path, OpenFolder(AT_FDCWD, path, path));

    /// <summary>Whether its own path still leads to it.</summary>
    public bool IsInPlace => SystemCall.Identify(path) == Identity;

    /// <summary>A folder inside this one, links followed.</summary>
    public HeldFolder OpenFolder(string name)
    {
        string shown = Shown(name);
        return new HeldFolder(shown, OpenFolder(Descriptor, name, shown));
    }

    /// <summary>The folder itself, opened once more.</summary>
    public SafeFileHandle OpenAgain() =>
        new(SystemCall.OpenAt(Descriptor, ".", O_RDONLY | O_DIRECTORY, 0, Path), ownsHandle: true);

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

    /// <summary>Makes a folder; one that is already there is no error.</summary>
    public void MakeFolder(string name, UnixFileMode mode)
    {
        try
        {
            SystemCall.MakeFolderAt(Descriptor, name, mode, Shown(name));
        }
        catch (IOException exception) when (exception.HResult == EEXIST)
        {
        }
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

    /// <summary>What stands at the name; null when nothing does.</summary>
    public Tmds.Linux.stat? StatusOf(string name, bool followLinks) =>
        SystemCall.StatusAt(Descriptor, name, followLinks, Shown(name));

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

    /// <summary>The names in the folder, read through its descriptor.</summary>
    /// <remarks>
    /// .NET lists folders only by path, and the library of system calls cannot read a folder. The system's own
    /// path for an open descriptor leads to the held folder wherever it now is.
    /// </remarks>
    public string[] ListNames() =>
        [.. Directory.GetFileSystemEntries($"/proc/self/fd/{Descriptor}").Select(entry => System.IO.Path.GetFileName(entry))];

    /// <summary>Writes the folder's names to the disk, so that a file renamed into it survives a power cut.</summary>
    public void Sync()
    {
        if (IsReadable)
            SystemCall.Sync(Descriptor, Path);
    }

    /// <summary>
    /// Whether a file can be made here, tried with a file that has no name and so can neither meet nor leave one.
    /// Where the file system has no such files, the permissions are asked instead.
    /// </summary>
    public void CheckWritable()
    {
        try
        {
            SystemCall.Close(SystemCall.OpenAt(Descriptor, ".", O_TMPFILE | O_WRONLY, OwnerOnly, Path));
        }
        catch (IOException exception) when (exception.HResult == EOPNOTSUPP || exception.HResult == EISDIR)
        {
            SystemCall.CheckAccess(Descriptor, Path);
        }
    }

    public void Dispose() => handle.Dispose();

    public override string ToString() => Path;

    private static int OpenFolder(int parent, string name, string shown)
    {
        try
        {
            return SystemCall.OpenAt(parent, name, O_RDONLY | O_DIRECTORY, 0, shown);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder that may be written but not listed is still one to make files in.
            return SystemCall.OpenAt(parent, name, O_PATH | O_DIRECTORY, 0, shown);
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

    private string Shown(string name) => System.IO.Path.Combine(Path, name);
}
