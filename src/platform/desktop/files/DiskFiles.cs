using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// The one door through which the app reads and changes the user's files. Each act is made relative to the folder
/// that it is in, held open by its descriptor (<see cref="DataFolder"/>), and never through a link at the file's
/// own name: a new file is always made new, so no link, hard link, pipe or device at its name is ever written.
/// A file is written to the disk before it is renamed into place, and its folder after. When the disk refuses a
/// change, the user is told; when the data folder has gone, the user is told once. Safe on any thread.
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
    private bool hasToldOfTheFolder;

    /// <summary>Whether what is made at a path is for its owner's eyes only. By default nothing is.</summary>
    public Func<string, bool> IsPrivate { get; init; } = _ => false;

    public static bool IsDiskFull(Exception exception) => exception is IOException { HResult: NoSpace or OverQuota };

    public bool FileExists(string path) => Status(path) is { } status && !SystemCall.IsFolder(status);

    public bool FolderExists(string path) => Status(path) is { } status && SystemCall.IsFolder(status);

    public string[] List(string folder) => ListIn(folder, filesOnly: false);

    /// <summary>Asks nothing of each entry but what listing the folder tells, so a large album costs little.</summary>
    public string[] ListFiles(string folder) => ListIn(folder, filesOnly: true);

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

    public void Write(string path, byte[] contents) => Change(path, () =>
    {
        using var place = Find(path);
        WriteNew(place.Folder, place.Name, contents, IsPrivate(path));
    });

    /// <summary>
    /// Writes beside the target and renames, both in the one folder that the target is in, so that a folder put
    /// in its place meanwhile can neither take the file nor keep a partial copy.
    /// </summary>
    public void WriteWhole(string path, byte[] contents, bool overwrite = true) => Change(path, () =>
    {
        using var place = Find(path);
        string partial = place.Name + FileSystem.PartialEnding;
        try
        {
            WriteNew(place.Folder, partial, contents, IsPrivate(path));
            place.Folder.Rename(partial, place.Folder, place.Name, overwrite);
        }
        catch
        {
            RemoveQuietly(place.Folder, partial);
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

    private string[] ListIn(string folder, bool filesOnly)
    {
        using var place = Find(Path.Combine(folder, "."));
        return [.. place.Folder.ListNames(filesOnly).Select(name => Path.Combine(folder, name))];
    }

    private static void WriteNew(HeldFolder folder, string name, byte[] contents, bool isPrivate)
    {
        using var file = folder.CreateNew(name, isPrivate ? FileModes.OwnerOnly : Ordinary);
        RandomAccess.Write(file, contents, fileOffset: 0);
        SystemCall.Sync((int)file.DangerousGetHandle(), name);
    }

    private static void RemoveQuietly(HeldFolder folder, string name)
    {
        try
        {
            folder.Remove(name);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }

    private void Rename(string from, string to, bool overwrite)
    {
        using var source = Find(from);
        using var target = Find(to);
        source.Folder.Rename(source.Name, target.Folder, target.Name, overwrite);
    }

    /// <summary>Null also where nothing can be asked, as for a folder that has gone.</summary>
    private Tmds.Linux.stat? Status(string path)
    {
        try
        {
            using var place = Find(path);
            return place.Folder.StatusOf(place.Name, followLinks: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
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

    private void TellOnceOf(string folder)
    {
        lock (gate)
        {
            if (hasToldOfTheFolder)
                return;
            hasToldOfTheFolder = true;
        }

        string which = folder == data?.Path ? "data folder" : "folder";
        log?.Write(
            LogLevel.Error,
            $"The {which} {folder} has gone, so nothing more is saved. Start Fossaro again to take photos.");
        notices?.Post(Notice.DataFolderGone);
    }
}
