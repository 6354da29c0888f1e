using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// A folder held open by its descriptor. Everything done in it is done by name relative to that descriptor, so the
/// folder may be renamed, swapped or replaced at its path and still no file goes anywhere else. A name in it is
/// never followed when something is made, renamed or removed there: a link at the name is the link, not what it
/// leads to. Every change is made through <see cref="Calls"/>.
/// </summary>
internal sealed partial class HeldFolder : IDisposable
{
    /// <summary>The system's form of <see cref="FileModes.OwnerOnly"/>.</summary>
    private const int OwnerOnly = (int)FileModes.OwnerOnly;

    private readonly SafeFileHandle handle;
    private readonly byte[] path;
    private volatile bool hasGone;

    /// <summary>Takes the handle, and closes it when the folder cannot be asked what it is.</summary>
    private HeldFolder(string path, SafeFileHandle handle, IFileCalls calls)
    {
        try
        {
            int descriptor = (int)handle.DangerousGetHandle();
            Identity = SystemCall.IdentityOf(SystemCall.Status(descriptor, path));
            IsReadable = (fcntl(descriptor, F_GETFL) & O_PATH) == 0;
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        Path = path;
        this.path = SystemCall.NullTerminated(path);
        this.handle = handle;
        Calls = calls;
    }

    /// <summary>Where the folder was when it was opened.</summary>
    public string Path { get; }

    public FileIdentity Identity { get; }

    /// <summary>False for a folder that may be written but not listed: it can then neither be listed nor synced.</summary>
    public bool IsReadable { get; }

    /// <summary>The calls that change what is in it, and in the folders opened from it.</summary>
    public IFileCalls Calls { get; }

    private int Descriptor => (int)handle.DangerousGetHandle();

    /// <summary>Opens the folder at a path, following links: the user may have made it one.</summary>
    public static HeldFolder Open(string path, IFileCalls calls) =>
        new(path, OpenFolder(calls, AT_FDCWD, path, followLinks: true, path), calls);

    /// <summary>
    /// Whether its own path still leads to it. Once it has not, the folder is gone for good, even if it comes back:
    /// the user is told once what has gone, and that holds until the app starts again.
    /// </summary>
    public bool IsInPlace
    {
        get
        {
            if (hasGone)
                return false;
            if (SystemCall.Identify(path) == Identity)
                return true;
            hasGone = true;
            return false;
        }
    }

    /// <summary>A folder inside this one; a link at the name is followed only if asked.</summary>
    /// <exception cref="IOException">A link is at the name, and may not be followed.</exception>
    public HeldFolder OpenFolder(string name, bool followLinks = true)
    {
        string shown = Shown(name);
        return new HeldFolder(shown, OpenFolder(Calls, Descriptor, name, followLinks, shown), Calls);
    }

    /// <summary>The folder itself, opened once more.</summary>
    public SafeFileHandle OpenAgain() => Calls.OpenAt(Descriptor, ".", O_RDONLY | O_DIRECTORY, 0, Path);

    /// <summary>Makes a folder; one that is already there is no error.</summary>
    /// <returns>Whether it was made now.</returns>
    public bool MakeFolder(string name, UnixFileMode mode)
    {
        try
        {
            Calls.MakeFolderAt(Descriptor, name, mode, Shown(name));
            return true;
        }
        catch (IOException exception) when (exception.HResult == EEXIST)
        {
            return false;
        }
    }

    /// <summary>What stands at the name; null when nothing does.</summary>
    public Tmds.Linux.stat? StatusOf(string name, bool followLinks) =>
        SystemCall.StatusAt(Descriptor, name, followLinks, Shown(name));

    /// <summary>The names in the folder, read through its descriptor; if asked, only those of plain files.</summary>
    /// <remarks>
    /// .NET lists folders only by path, and the library of system calls cannot read a folder. The system's own
    /// path for an open descriptor leads to the held folder wherever it now is. A link, a pipe or a device is no
    /// plain file, whatever its name says, so each name is asked what it is, without following it.
    /// </remarks>
    public string[] ListNames(bool plainFilesOnly = false)
    {
        var names = Directory.GetFileSystemEntries($"/proc/self/fd/{Descriptor}")
            .Select(entry => System.IO.Path.GetFileName(entry));
        return plainFilesOnly ? [.. names.Where(IsPlainFile)] : [.. names];
    }

    /// <summary>Writes the folder's names to the disk, so that a file renamed into it survives a power cut.</summary>
    public void Sync()
    {
        if (IsReadable)
            Calls.SyncFolder(Descriptor, Path);
    }

    /// <summary>
    /// Whether a file can be made here, tried with a file that has no name and so can neither meet nor leave one.
    /// Where the file system has no such files, the permissions are asked instead.
    /// </summary>
    public void CheckWritable()
    {
        try
        {
            Calls.OpenAt(Descriptor, ".", O_TMPFILE | O_WRONLY, OwnerOnly, Path).Dispose();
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

    private bool IsPlainFile(string name) =>
        StatusOf(name, followLinks: false) is { } status && SystemCall.IsPlainFile(status);

    private static SafeFileHandle OpenFolder(IFileCalls calls, int parent, string name, bool followLinks, string shown)
    {
        int flags = O_DIRECTORY | (followLinks ? 0 : O_NOFOLLOW);
        try
        {
            return calls.OpenAt(parent, name, O_RDONLY | flags, 0, shown);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder that may be written but not listed is still one to make files in.
            return calls.OpenAt(parent, name, O_PATH | flags, 0, shown);
        }
        catch (IOException exception) when (!followLinks && IsLink(parent, name, shown))
        {
            throw new IOException($"{shown} is a link, and nothing is written through it.", exception);
        }
    }

    private static bool IsLink(int parent, string name, string shown) =>
        SystemCall.StatusAt(parent, name, followLinks: false, shown) is { } status && SystemCall.IsLink(status);

    private string Shown(string name) => System.IO.Path.Combine(Path, name);
}
