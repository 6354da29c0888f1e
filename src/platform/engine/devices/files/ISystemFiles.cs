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

    /// <summary>The file or folder at the path, links followed; null when there is none.</summary>
    FileIdentity? Identify(string path);
}
