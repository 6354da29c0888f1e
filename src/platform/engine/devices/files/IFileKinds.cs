namespace Fossaro.Engine;

/// <summary>
/// Tells what a path leads to without opening it: opening a pipe waits for a writer, and a device never ends. The
/// engine cannot ask the system itself, so the machine hands it one.
/// </summary>
public interface IFileKinds
{
    /// <summary>Whether the path, links followed, is a plain file: not a folder, pipe, device or socket.</summary>
    bool IsPlainFile(string path);
}
