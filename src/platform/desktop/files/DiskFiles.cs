using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// The one door through which the app reads and changes the user's files. Each act is made relative to the folder
/// that it is in, held open by its descriptor (<see cref="DataFolder"/>), and never through a link at the file's
/// own name: a new file is always made new, so no link, hard link, pipe or device at its name is ever written.
/// A file is written to the disk before it is renamed into place, and its folder after; a file whose folder cannot be
/// synced is taken away again, so that what the app says matches what the disk holds. When the disk refuses a
/// change, the user is told; when a folder of the app's has gone, the user is told once, and it is not written in
/// again until the next start. Every change is made through the system calls that the data folder was opened with.
/// Safe on any thread.
/// </summary>
/// <param name="data">The held data folder; without one, every folder is opened at its path for each act.</param>
/// <param name="notices">Where the user is told of trouble, if anywhere.</param>
/// <param name="log">Where the folder's going is logged; the log keeps its file there, so it goes to the terminal.</param>
public sealed class DiskFiles(DataFolder? data = null, Notices? notices = null, ILog? log = null) : IFileSystem
{
    /// <summary>What the runtime makes files with, before the user's mask.</summary>
    private const UnixFileMode Ordinary =
        FileModes.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    private const UnixFileMode Searchable =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>The system's error numbers for a full disk and a used-up quota.</summary>
    private const int NoSpace = 28;
    private const int OverQuota = 122;

    private readonly Lock gate = new();
    private readonly HashSet<string> toldOfGoing = [];

    /// <summary>Whether what is made at a path is for its owner's eyes only. By default nothing is.</summary>
    public Func<string, bool> IsPrivate { get; init; } = _ => false;

    public static bool IsDiskFull(Exception exception) => exception is IOException { HResult: NoSpace or OverQuota };

    public bool FileExists(string path) => Status(path) is { } status && !SystemCall.IsFolder(status);

    public bool FolderExists(string path) => Status(path) is { } status && SystemCall.IsFolder(status);

    public bool IsTaken(string path) => Status(path, followLinks: false) != null;

    public string[] List(string folder) => ListIn(folder, plainFilesOnly: false);

    public string[] ListFiles(string folder) => ListIn(folder, plainFilesOnly: true);

    public long Length(string path) =>
        Status(path) is { } status ? status.st_size : throw new FileNotFoundException($"{path} is not there.", path);

    public FileIdentity? Identify(string path) => Status(path) is { } status ? SystemCall.IdentityOf(status) : null;

    public byte[] Read(string path)
    {
        using var place = Find(path);
        using var file = place.Folder.OpenToRead(place.Name);
        long length = RandomAccess.GetLength(file);
        if (length > FileSystem.MostBytesRead)
            throw new IOException($"{path} is too large to read: {length} bytes.");

        // A file that grows meanwhile is read as far as it was long.
        var contents = new byte[length];
        int read = 0;
        for (int count = -1; read < length && count != 0; read += count)
            count = RandomAccess.Read(file, contents.AsSpan(read), read);
        return read == length ? contents : contents[..read];
    }

    public void CreateFolder(string path) => Change(path, () =>
    {
        var mode = IsPrivate(path) ? FileModes.OwnerOnlyFolder : Ordinary | Searchable;
        if (data != null)
            data.MakeFolder(path, mode);
        else
            Directory.CreateDirectory(path);
    });

    public void MoveFolder(string from, string to) => Change(to, () =>
    {
        Rename(from, to, overwrite: false);
        data?.Vacate(from);
    });

    /// <summary>
    /// Writes beside the target and renames, both in the one folder that the target is in, so that a folder put
    /// in its place meanwhile can neither take the file nor keep a partial copy. When the folder cannot then be
    /// synced, the file is taken away again: the disk may not keep it, and the caller is told that it was not saved.
    /// </summary>
    public void WriteWhole(string path, byte[] contents, bool overwrite = true) => Change(path, () =>
    {
        using var place = Find(path);
        var folder = place.Folder;
        string partial = place.Name + FileSystem.PartialEnding;
        FileIdentity? written = null;
        try
        {
            written = WriteNew(folder, partial, contents, IsPrivate(path));
            folder.RenameUnsynced(partial, folder, place.Name, overwrite);
        }
        catch
        {
            if (written is { } ours)
                folder.RemoveIfItIs(partial, ours);
            throw;
        }

        try
        {
            folder.Sync();
        }
        catch
        {
            folder.RemoveIfItIs(place.Name, written.Value);
            throw;
        }
    });

    public void Move(string from, string to, bool overwrite) => Change(to, () => Rename(from, to, overwrite));

    public void Delete(string path) => Change(path, () =>
    {
        using var place = Find(path);
        place.Folder.Remove(place.Name);
    });

    private static bool IsReadOnly(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException { HResult: var error } && error == EROFS);

    private string[] ListIn(string folder, bool plainFilesOnly) => Asking(() =>
    {
        using var place = Find(Path.Combine(folder, "."));
        return place.Folder.ListNames(plainFilesOnly).Select(name => Path.Combine(folder, name)).ToArray();
    });

    /// <returns>Which file was written, so that only it is ever taken away again.</returns>
    private static FileIdentity WriteNew(HeldFolder folder, string name, byte[] contents, bool isPrivate)
    {
        string shown = Path.Combine(folder.Path, name);
        using var file = folder.CreateNew(name, isPrivate ? FileModes.OwnerOnly : Ordinary);
        var identity = folder.IdentityOf(file, name);
        try
        {
            folder.Calls.Write(file, contents, shown);
            folder.Calls.SyncFile(file, shown);
            return identity;
        }
        catch
        {
            folder.RemoveIfItIs(name, identity);
            throw;
        }
    }

    private void Rename(string from, string to, bool overwrite)
    {
        using var source = Find(from);
        using var target = Find(to);
        source.Folder.Rename(source.Name, target.Folder, target.Name, overwrite);
    }

    /// <summary>Null where nothing is, also when the folder that it would be in is not there.</summary>
    /// <exception cref="DataFolderGoneException">That folder has gone: nothing can be said of what is in it.</exception>
    private Tmds.Linux.stat? Status(string path, bool followLinks = true) => Asking(() =>
    {
        try
        {
            using var place = Find(path);
            return place.Folder.StatusOf(place.Name, followLinks);
        }
        catch (Exception exception) when (exception is FileNotFoundException || exception.HResult == ENOTDIR)
        {
            return null;
        }
    });

    /// <summary>A question about a folder that has gone tells the user, as a change does.</summary>
    private T Asking<T>(Func<T> question)
    {
        try
        {
            return question();
        }
        catch (DataFolderGoneException gone)
        {
            TellOnceOf(gone.Folder);
            throw;
        }
    }

    private DataFolder.Place Find(string path) => DataFolder.Find(data, path);

    private void Change(string path, Action change)
    {
        try
        {
            change();
        }
        catch (DataFolderGoneException gone)
        {
            TellOnceOf(gone.Folder);
            throw;
        }
        catch (Exception exception) when (IsDiskFull(exception) || IsReadOnly(exception))
        {
            string folder = Path.GetDirectoryName(path) ?? path;
            notices?.Post(IsDiskFull(exception) ? Notice.DiskFull : Notice.CannotWrite(folder));
            throw;
        }
    }

    /// <summary>Each folder that goes is told of once: it stays gone until the next start, even if it comes back.</summary>
    private void TellOnceOf(string folder)
    {
        lock (gate)
        {
            if (!toldOfGoing.Add(folder))
                return;
        }

        bool isData = folder == data?.Path;
        string what = isData ? "the data folder" : "the folder";
        string nothing = isData ? "nothing more is saved" : "nothing more is saved in it";
        log?.Write(LogLevel.Error, $"{char.ToUpperInvariant(what[0])}{what[1..]} {folder} has gone, so {nothing} "
            + "until Fossaro starts again.");
        notices?.Post(isData ? Notice.DataFolderGone : Notice.FolderGone(Path.GetFileName(folder)));
    }
}
