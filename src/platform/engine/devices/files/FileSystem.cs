namespace Fossaro.Engine;

public static class FileSystem
{
    /// <summary>The ending of a file that is still being written.</summary>
    public const string PartialEnding = ".partial";

    /// <summary>Well above a photo of the largest screen; a file that is larger is not one of the app's.</summary>
    public const long MostBytesRead = 64 * 1024 * 1024;

    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool TryDelete(this IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }
}
