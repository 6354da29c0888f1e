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

    /// <summary>The full paths of what is directly in a folder and is no folder, links followed.</summary>
    string[] ListFiles(string folder) => [.. List(folder).Where(FileExists)];

    long Length(string path);

    /// <summary>The file or folder at the path, links followed; null when there is none.</summary>
    FileIdentity? Identify(string path);

    /// <summary>
    /// Refuses, with an <see cref="IOException"/> and without reading it, what is not a plain file once links are
    /// followed (a pipe would wait for ever, a device read for ever) and what is larger than
    /// <see cref="FileSystem.MostBytesRead"/>.
    /// </summary>
    byte[] Read(string path);

    /// <summary>
    /// Makes the file new, whatever stood at the path, and writes it to the disk. Prefer <see cref="WriteWhole"/>.
    /// </summary>
    void Write(string path, byte[] contents);

    /// <summary>Writes beside the target and renames, so that the file appears whole or not at all.</summary>
    void WriteWhole(string path, byte[] contents, bool overwrite = true)
    {
        string partial = path + FileSystem.PartialEnding;
        try
        {
            Write(partial, contents);
            Move(partial, path, overwrite);
        }
        catch
        {
            this.TryDelete(partial);
            throw;
        }
    }

    /// <summary>Renames, and writes the new name to the disk before it returns.</summary>
    void Move(string from, string to, bool overwrite);

    /// <summary>A file that is already gone is no error.</summary>
    void Delete(string path);
}
