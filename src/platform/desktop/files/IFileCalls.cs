using Microsoft.Win32.SafeHandles;

namespace Fossaro.Desktop;

/// <summary>
/// The system calls through which the door changes the disk, one method each: opening, writing, syncing a file and
/// a folder, renaming, linking, removing and making a folder. Each fails as <see cref="SystemCall.Failure(string, int)"/>
/// reports it. The app has only <see cref="SystemFileCalls"/>; they are apart so that the door can be tested on a
/// disk that fails at any one of them, as a disk that is full, broken or of another kind would.
/// </summary>
internal interface IFileCalls
{
    /// <param name="folder">A folder's descriptor; the name is looked up in it.</param>
    /// <param name="shown">The path that an error names.</param>
    SafeFileHandle OpenAt(int folder, string name, int flags, int mode, string shown);

    /// <summary>Writes all of it, at the file's position; a short write goes on where it stopped.</summary>
    void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, string shown);

    /// <summary>Writes what the file holds to the disk.</summary>
    void SyncFile(SafeFileHandle file, string shown);

    /// <summary>Writes the folder's names to the disk.</summary>
    void SyncFolder(int folder, string shown);

    void RenameAt(int from, string fromName, int to, string toName, uint flags, string shown);

    /// <summary>Gives the file a second name; fails when the name is taken.</summary>
    void LinkAt(int from, string fromName, int to, string toName, string shown);

    /// <summary>Removes a name that is not a folder. A link is removed, never what it leads to.</summary>
    void UnlinkAt(int folder, string name, string shown);

    void MakeFolderAt(int folder, string name, UnixFileMode mode, string shown);
}
