using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>
/// The real disk, except for the operations that a test has it refuse. Every operation that is not refused is the
/// door's own, whole: a whole file is written by the door's own sequence, not by steps of this class's choosing.
/// </summary>
internal sealed class RefusingDisk : IFileSystem
{
    private IFileSystem disk = new DiskFiles();

    /// <summary>Is asked with the name of each operation that can fail, and its path.</summary>
    public Func<string, string, bool> Refuses { get; set; } = (_, _) => false;

    /// <summary>Refuses as a disk does to a user without permission, rather than as a failing one.</summary>
    public bool RefusesForLackOfPermission { get; set; }

    /// <summary>The system's error number that a refusal carries, as a full disk's does; by default none.</summary>
    public int RefusesWithError { get; set; }

    /// <summary>Refuses in front of the run's own door, which holds its data folder as the app does.</summary>
    public RefusingDisk Over(IFileSystem door)
    {
        disk = door;
        return this;
    }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public bool IsTaken(string path) => disk.IsTaken(path);

    public void CreateFolder(string path) => disk.CreateFolder(Allowed(path));

    public void MoveFolder(string from, string to) => disk.MoveFolder(Allowed(from), to);

    public string[] List(string folder) => disk.List(Allowed(folder));

    public string[] ListFiles(string folder) => disk.ListFiles(Allowed(folder));

    public long Length(string path) => disk.Length(Allowed(path));

    public FileIdentity? Identify(string path) => disk.Identify(path);

    public byte[] Read(string path) => disk.Read(Allowed(path));

    public void WriteWhole(string path, byte[] contents, bool overwrite = true) =>
        disk.WriteWhole(Allowed(path), contents, overwrite);

    public void Move(string from, string to, bool overwrite) => disk.Move(Allowed(from), to, overwrite);

    public void Delete(string path) => disk.Delete(Allowed(path));

    private string Allowed(string path, [System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        !Refuses(operation, path) ? path
        : RefusesForLackOfPermission ? throw new UnauthorizedAccessException($"{operation} of {path} is not permitted.")
        : RefusesWithError != 0 ? throw new IOException($"{operation} of {path} was refused.", RefusesWithError)
        : throw new IOException($"{operation} of {path} was refused.");
}
