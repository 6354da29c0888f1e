namespace Fossaro.Desktop;

/// <summary>
/// Writes in the data folder only while it is the folder that the app holds. Once it has been removed, renamed or
/// unmounted, whatever stands at its path is not the app's: a new folder made there would pass for a first start
/// with a second copy, and a bare mount point hides its files when the disk comes back. So nothing is written,
/// and the user hears of it once.
/// </summary>
/// <param name="log">It keeps its file in the same folder, so it goes to the terminal by then.</param>
public sealed class HeldFolderFiles(IFileSystem disk, FolderLock folder, string data, Notices notices, ILog log)
    : IFileSystem
{
    private readonly Lock gate = new();
    private bool hasTold;

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public string[] List(string path) => disk.List(path);

    public long Length(string path) => disk.Length(path);

    public FileIdentity? Identify(string path) => disk.Identify(path);

    public byte[] Read(string path) => disk.Read(path);

    public void CreateFolder(string path) => disk.CreateFolder(Held(path));

    public void MoveFolder(string from, string to) => disk.MoveFolder(Held(from), Held(to));

    public void Write(string path, byte[] contents) => disk.Write(Held(path), contents);

    public void Move(string from, string to, bool overwrite) => disk.Move(Held(from), Held(to), overwrite);

    public void Delete(string path) => disk.Delete(Held(path));

    /// <exception cref="IOException">The path is in the data folder, and the folder has gone.</exception>
    private string Held(string path)
    {
        if (!UserFolders.IsWithin(path, data) || folder.IsInPlace)
            return path;

        TellOnce();
        throw new IOException($"The data folder {data} has gone, so {path} is not written.");
    }

    private void TellOnce()
    {
        lock (gate)
        {
            if (hasTold)
                return;
            hasTold = true;
        }

        log.Write(
            LogLevel.Error,
            $"The data folder {data} has gone, so nothing more is saved. Start Fossaro again to take photos.");
        notices.Post(Notice.DataFolderGone);
    }
}
