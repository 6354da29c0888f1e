using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// A folder held open by its descriptor. Everything done in it is done by name relative to that descriptor, so the
/// folder may be renamed, swapped or replaced at its path and still no file goes anywhere else. A name in it is
/// never followed when something is made, renamed or removed there: a link at the name is the link, not what it
/// leads to.
/// </summary>
internal sealed partial class HeldFolder : IDisposable
{
    /// <summary>The system's form of <see cref="FileModes.OwnerOnly"/>.</summary>
    private const int OwnerOnly = (int)FileModes.OwnerOnly;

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

    /// <summary>What stands at the name; null when nothing does.</summary>
    public Tmds.Linux.stat? StatusOf(string name, bool followLinks) =>
        SystemCall.StatusAt(Descriptor, name, followLinks, Shown(name));

    /// <summary>The names in the folder, read through its descriptor; of files only, links followed, if asked.</summary>
    /// <remarks>
    /// .NET lists folders only by path, and the library of system calls cannot read a folder. The system's own
    /// path for an open descriptor leads to the held folder wherever it now is.
    /// </remarks>
    public string[] ListNames(bool filesOnly = false)
    {
        string here = $"/proc/self/fd/{Descriptor}";
        var entries = filesOnly ? Directory.GetFiles(here) : Directory.GetFileSystemEntries(here);
        return [.. entries.Select(entry => System.IO.Path.GetFileName(entry))];
    }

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

    /// <summary>Keeps the descriptor open until <see cref="GiveBack"/>, whoever disposes of the folder meanwhile.</summary>
    /// <exception cref="IOException">It has been closed already.</exception>
    public void Borrow()
    {
        bool isBorrowed = false;
        try
        {
            handle.DangerousAddRef(ref isBorrowed);
        }
        catch (ObjectDisposedException exception)
        {
            throw new IOException($"{Path} is no longer held.", exception);
        }
    }

    public void GiveBack() => handle.DangerousRelease();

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

    private string Shown(string name) => System.IO.Path.Combine(Path, name);
}
