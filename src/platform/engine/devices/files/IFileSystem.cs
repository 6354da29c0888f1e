namespace Fossaro.Engine;

/// <summary>
/// The user's files. A failed operation throws what <see cref="FileSystem.IsFileError"/> recognises; so does a
/// question about a folder of the app's that has gone, which is never taken for one that is empty.
/// It may be used from any thread.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>
    /// Whether anything at all stands at the path's name: a file, a folder, a pipe, a device, or a link, even one
    /// that leads nowhere. Links are not followed. A name chosen for something new must not be taken.
    /// </summary>
    bool IsTaken(string path);

    void CreateFolder(string path);

    void MoveFolder(string from, string to);

    /// <summary>The full paths of the files and folders directly in a folder.</summary>
    string[] List(string folder);

    /// <summary>
    /// The full paths of the plain files directly in a folder. A link is not followed, so neither it nor a pipe or
    /// a device is listed, whatever its name.
    /// </summary>
    string[] ListFiles(string folder);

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
    /// Writes beside the target, syncs and renames, so that the file appears whole or not at all. Whatever stood at
    /// the name beside it is removed first, and nothing at the target's name is ever opened.
    /// </summary>
    /// <param name="overwrite">False to refuse a target name that is taken.</param>
    void WriteWhole(string path, byte[] contents, bool overwrite = true);

    /// <summary>Renames, and writes the new name to the disk before it returns.</summary>
    void Move(string from, string to, bool overwrite);

    /// <summary>A file that is already gone is no error.</summary>
    void Delete(string path);
}
