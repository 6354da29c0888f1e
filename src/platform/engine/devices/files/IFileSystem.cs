namespace Fossaro.Engine;

/// <summary>
/// The user's files. A failed operation throws what <see cref="FileSystem.IsFileError"/> recognises.
/// It may be used from any thread.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);

    void MoveFolder(string from, string to);

    /// <summary>The full paths of the files and folders directly in a folder.</summary>
    string[] List(string folder);

    long Length(string path);

    /// <inheritdoc cref="ISystemFiles.Identify"/>
    FileIdentity? Identify(string path);

    /// <summary>
    /// Refuses, with an <see cref="IOException"/> and without reading it, what is not a plain file once links are
    /// followed (a pipe would wait for ever, a device read for ever) and what is larger than
    /// <see cref="FileSystem.MostBytesRead"/>.
    /// </summary>
    byte[] Read(string path);

    /// <summary>Writes and flushes to the disk. Prefer <see cref="FileSystem.WriteWhole"/>.</summary>
    void Write(string path, byte[] contents);

    void Move(string from, string to, bool overwrite);

    /// <summary>A file that is already gone is no error.</summary>
    void Delete(string path);
}
