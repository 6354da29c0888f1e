namespace Fossaro.Desktop;

/// <summary>Why the app cannot start, as one line for the user.</summary>
public sealed class StartFailure : Exception
{
    private StartFailure(string message, int exitCode)
        : base(message.ReplaceLineEndings(" ")) => ExitCode = exitCode;

    public int ExitCode { get; }

    /// <summary>The machine lacks something that the app needs.</summary>
    public static StartFailure Unsupported(string message) => new(message, exitCode: 1);

    /// <summary>An asset is unusable without which not even a message about it could be drawn.</summary>
    public static StartFailure Damaged(string path) =>
        Unsupported($"{path} is missing or damaged. Please install Fossaro again.");

    /// <summary>
    /// The same command works once the other copy has ended, so this is no fault of the options (2); it is the
    /// general failure.
    /// </summary>
    public static StartFailure AlreadyRunning(string message) => new(message, exitCode: 1);

    /// <summary>An option, or the file or folder that it names, cannot be used.</summary>
    public static StartFailure BadInput(string message) => new(message, exitCode: 2);
}
