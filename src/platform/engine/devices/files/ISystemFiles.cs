using Microsoft.Win32.SafeHandles;

namespace Fossaro.Engine;

/// <summary>
/// What only the system can do with a file: open it without waiting, and tell which file it is. The engine cannot
/// ask the system itself, so the machine hands it one.
/// </summary>
public interface ISystemFiles
{
    /// <summary>
    /// Opens a plain file for reading, links followed, and only then asks what it is, so that nothing can be put in
    /// its place in between. Opening a pipe does not wait for a writer.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">It is not a plain file: a folder, pipe, device or socket.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not read it.</exception>
    SafeFileHandle OpenToRead(string path);

    /// <summary>
    /// Creates a plain file, or empties the one there, for writing. A link in its place is not followed, so a file
    /// that the link leads to is never written, and a pipe is not waited for.
    /// </summary>
    /// <param name="mode">What the file may be made with; the user's file creation mask applies.</param>
    /// <exception cref="IOException">Something else stands at the path, or the disk refuses.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not write there.</exception>
    SafeFileHandle OpenToWrite(string path, UnixFileMode mode);

    /// <summary>The file or folder at the path, links followed; null when there is none.</summary>
    FileIdentity? Identify(string path);
}
