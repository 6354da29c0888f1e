/*
 * Wraps another file system and passes each call on to it. Questions and reads go straight
 * through, while calls that alter the disk run inside Change, which posts a notice if the failure
 * means a full disk or a refused write. Other failures pass through without a notice.
 */
namespace Fossaro.Desktop;

/// <summary>Tells the user when the disk refuses a change. The caller still gets the exception.</summary>
public sealed class WatchedFiles(IFileSystem disk, Notices notices) : IFileSystem
{
    /// <summary>The system's error numbers for a full disk and a used-up quota.</summary>
    private const int NoSpace = 28;
    private const int OverQuota = 122;

    /// <summary>
    /// On Unix, .NET puts the system's bare error number in HResult, so it can be compared
    /// directly.
    /// </summary>
    public static bool IsDiskFull(Exception exception) => exception is IOException { HResult: NoSpace or OverQuota };

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public string[] List(string folder) => disk.List(folder);

    public long Length(string path) => disk.Length(path);

    public FileIdentity? Identify(string path) => disk.Identify(path);

    public byte[] Read(string path) => disk.Read(path);

    public void CreateFolder(string path) => Change(path, () => disk.CreateFolder(path));

    /// <summary>
    /// Moves are reported under their target, so the notice names the folder that was to receive
    /// the item.
    /// </summary>
    public void MoveFolder(string from, string to) => Change(to, () => disk.MoveFolder(from, to));

    public void Write(string path, byte[] contents) => Change(path, () => disk.Write(path, contents));

    public void Move(string from, string to, bool overwrite) => Change(to, () => disk.Move(from, to, overwrite));

    public void Delete(string path) => Change(path, () => disk.Delete(path));

    private static bool IsReadOnly(Exception exception)
    {
        const int ReadOnlyFileSystem = 30;
        return exception is UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem };
    }

    private void Change(string path, Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (IsDiskFull(exception) || IsReadOnly(exception))
        {
            // For "/photos/a.png" this is "/photos"; a root has no parent, so it stands for
            // itself.
            string folder = Path.GetDirectoryName(path) ?? path;
            notices.Post(IsDiskFull(exception) ? Notice.DiskFull : Notice.CannotWrite(folder));
            // A bare throw keeps the original stack trace.
            throw;
        }
    }
}
