namespace Fossaro.Desktop;

/// <summary>
/// The data folder and the folders in it that the app writes in, each held open by its descriptor from the moment
/// it is first used, links followed then. Every change is then made relative to a held folder, so a folder that is
/// renamed, swapped or replaced at its path takes no file. A held folder whose path no longer leads to it is gone:
/// nothing is made there, and it is never made again. A folder that the app hands to other programs is never held
/// through a link (<see cref="UserFolders.MayBeALink"/>). Safe on any thread.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly Lock gate = new();
    private readonly HeldFolder root;
    private readonly Dictionary<string, HeldFolder?> inside;

    private DataFolder(HeldFolder root, IEnumerable<string> subfolders)
    {
        this.root = root;
        inside = subfolders.ToDictionary(name => name, HeldFolder? (_) => null);
    }

    public string Path => root.Path;

    /// <summary>Whether the data folder's path still leads to the folder that was opened.</summary>
    public bool IsInPlace => root.IsInPlace;

    /// <summary>Opens the data folder, and those of the folders in it that are there already.</summary>
    /// <param name="subfolders">The names of the folders in it that the app writes in.</param>
    /// <exception cref="IOException">The data folder cannot be opened.</exception>
    public static DataFolder Open(string path, IEnumerable<string> subfolders) =>
        Open(path, subfolders, SystemFileCalls.Instance);

    /// <inheritdoc cref="Open(string, IEnumerable{string})"/>
    /// <param name="calls">Through which every change is made.</param>
    internal static DataFolder Open(string path, IEnumerable<string> subfolders, IFileCalls calls)
    {
        var folder = new DataFolder(HeldFolder.Open(path, calls), subfolders);
        try
        {
            foreach (string name in folder.inside.Keys.ToArray())
            {
                // A link where none may be is left for each use of it to refuse.
                bool mayBeALink = UserFolders.MayBeALink(name);
                if (folder.root.StatusOf(name, mayBeALink) is { } status && SystemCall.IsFolder(status))
                    folder.inside[name] = folder.root.OpenFolder(name, mayBeALink);
            }
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        return folder;
    }

    /// <summary>The calls through which every change in it is made.</summary>
    internal IFileCalls Calls => root.Calls;

    /// <summary>Whether the path is the data folder or lies below it, by name.</summary>
    public bool Holds(string path) => UserFolders.IsWithin(path, Path);

    /// <summary>
    /// Something to take the system's lock on: the folder itself, opened again, or where it may not be listed, a
    /// file of that name in it, which every copy of the app shares.
    /// </summary>
    internal Microsoft.Win32.SafeHandles.SafeFileHandle OpenToLock(string fileName) =>
        root.IsReadable ? root.OpenAgain() : root.OpenShared(fileName);

    /// <summary>Tries to make a file in the data folder that has no name, and so meets nothing there.</summary>
    public void CheckWritable() => root.CheckWritable();

    /// <summary>Where a file is, in the data folder when it lies there.</summary>
    /// <inheritdoc cref="Find(string)"/>
    internal static Place Find(DataFolder? data, string path) =>
        data?.Find(path) ?? new(HeldFolder.Open(FolderOf(path), SystemFileCalls.Instance), FileName(path), isLent: false);

    /// <summary>The held folder that a file or folder is in, and its name there.</summary>
    /// <remarks>The caller must dispose of every place, whether its folder is lent or not.</remarks>
    /// <exception cref="DataFolderGoneException">The folder that it is in has gone.</exception>
    internal Place Find(string path)
    {
        string folder = FolderOf(path);
        string name = FileName(path);
        if (!Holds(folder))
            return new Place(HeldFolder.Open(folder, Calls), name, isLent: false);

        lock (gate)
        {
            var (held, rest) = Nearest(Relative(folder));
            if (rest.Length == 0)
                return new Place(held, name, isLent: true);

            var current = held;
            foreach (string step in rest)
            {
                var next = current.OpenFolder(step);
                Release(current);
                current = next;
            }

            return new Place(current, name, isLent: false);
        }
    }

    /// <summary>Makes a folder and those above it that are missing, up to a held one.</summary>
    /// <exception cref="DataFolderGoneException">The folder that it is in has gone.</exception>
    internal void MakeFolder(string path, UnixFileMode mode)
    {
        if (!Holds(path))
        {
            Directory.CreateDirectory(path);
            return;
        }

        lock (gate)
        {
            var (current, rest) = Nearest(Relative(path));
            foreach (string step in rest)
            {
                // One made now is opened without following a link: none was there a moment ago.
                bool isMade = current.MakeFolder(step, mode);
                bool isHeld = current == root && inside.ContainsKey(step);
                var next = current.OpenFolder(step, followLinks: !isMade && (!isHeld || UserFolders.MayBeALink(step)));
                if (current == root && inside.ContainsKey(step))
                    inside[step] = next;
                Release(current);
                current = next;
            }

            Release(current);
        }
    }

    /// <summary>The app has moved a held folder away itself, so the next one made at its name is held anew.</summary>
    internal void Vacate(string path)
    {
        lock (gate)
        {
            string name = System.IO.Path.GetFileName(path);
            if (System.IO.Path.GetDirectoryName(path) == Path && inside.TryGetValue(name, out var held))
            {
                held?.Dispose();
                inside[name] = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var held in inside.Values)
                held?.Dispose();
            inside.Clear();
            root.Dispose();
        }
    }

    private static string FileName(string path) => System.IO.Path.GetFileName(path);

    private static string FolderOf(string path) =>
        System.IO.Path.GetDirectoryName(path) ?? throw new IOException($"{path} is not in a folder.");

    /// <summary>Names below the data folder.</summary>
    private string[] Relative(string path)
    {
        string relative = System.IO.Path.GetRelativePath(Path, path);
        return relative == "." ? [] : relative.Split(System.IO.Path.DirectorySeparatorChar);
    }

    /// <summary>The held folder nearest to a path, and the names from it to the path.</summary>
    private (HeldFolder Held, string[] Below) Nearest(string[] names)
    {
        if (!root.IsInPlace)
            throw new DataFolderGoneException(Path);
        if (names.Length == 0 || !inside.TryGetValue(names[0], out var held))
            return (root, names);

        if (held == null)
        {
            // Not there at the start: it is held from when it is first found, links followed then where they may be.
            if (!IsFolderToHold(names[0]))
                return (root, names);
            held = inside[names[0]] = root.OpenFolder(names[0], UserFolders.MayBeALink(names[0]));
        }

        return held.IsInPlace ? (held, names[1..]) : throw new DataFolderGoneException(held.Path);
    }

    /// <summary>
    /// Whether a folder stands at the name, to be held. A link where none may be is refused, and not taken for
    /// missing: the folder would be made through it.
    /// </summary>
    /// <exception cref="IOException">A link stands where none may be.</exception>
    private bool IsFolderToHold(string name)
    {
        bool mayBeALink = UserFolders.MayBeALink(name);
        return root.StatusOf(name, followLinks: mayBeALink) is { } status
            && (SystemCall.IsFolder(status) || (!mayBeALink && SystemCall.IsLink(status)));
    }

    /// <summary>Closes a folder that was opened on the way, and is not held for the run.</summary>
    private void Release(HeldFolder folder)
    {
        if (folder != root && !inside.ContainsValue(folder))
            folder.Dispose();
    }

    /// <summary>A file or folder's place: the folder that it is in, and its name there. Every place is disposed of.</summary>
    /// <remarks>
    /// A folder held for the run is lent: it stays open until the place is disposed of, even when the run lets it go
    /// meanwhile, so that its descriptor is never one that the system has since given to another file. Any other
    /// folder is closed then.
    /// </remarks>
    internal readonly struct Place : IDisposable
    {
        public Place(HeldFolder folder, string name, bool isLent)
        {
            if (isLent)
                folder.Borrow();
            (Folder, Name, IsLent) = (folder, name, isLent);
        }

        public HeldFolder Folder { get; }

        public string Name { get; }

        /// <summary>The folder is held for the run: disposing of the place gives it back, and does not close it.</summary>
        public bool IsLent { get; }

        public void Dispose()
        {
            if (IsLent)
                Folder.GiveBack();
            else
                Folder.Dispose();
        }
    }
}

/// <summary>A folder of the app's has been removed, renamed or unmounted since it was opened.</summary>
public sealed class DataFolderGoneException(string folder)
    : IOException($"The folder {folder} has gone, so nothing is written in it.")
{
    public string Folder { get; } = folder;
}
