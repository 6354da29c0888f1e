namespace Fossaro.Engine;

/// <summary>The real disk. It reads plain files only, none larger than <see cref="FileSystem.MostBytesRead"/>.</summary>
public sealed class DiskFileSystem(ISystemFiles system) : IFileSystem
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>What the runtime makes files with, before the user's mask.</summary>
    private const UnixFileMode Ordinary =
        OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    /// <summary>Whether what is made at a path is for its owner's eyes only. By default nothing is.</summary>
    public Func<string, bool> IsPrivate { get; init; } = _ => false;

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path)
    {
        if (IsPrivate(path) && !OperatingSystem.IsWindows())
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
        else
            Directory.CreateDirectory(path);
    }

    public void MoveFolder(string from, string to) => Directory.Move(from, to);

    public string[] List(string folder) => Directory.GetFileSystemEntries(folder);

    public long Length(string path) => new FileInfo(path).Length;

    public FileIdentity? Identify(string path) => system.Identify(path);

    public byte[] Read(string path)
    {
        using var file = system.OpenToRead(path);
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

    public void Write(string path, byte[] contents)
    {
        using var file = system.OpenToWrite(path, IsPrivate(path) ? OwnerOnly : Ordinary);
        using var stream = new FileStream(file, FileAccess.Write, bufferSize: 0);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path)
    {
        if (Path.Exists(path))
            File.Delete(path);
    }
}
