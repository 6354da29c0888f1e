namespace Fossaro.Desktop;

/// <summary>Why the app cannot start, as one line for the user, in French too where the app has the words.</summary>
public sealed class StartFailure : Exception
{
    private StartFailure(string message, string? french, int exitCode)
        : base(message.ReplaceLineEndings(" "))
    {
        French = french?.ReplaceLineEndings(" ");
        ExitCode = exitCode;
    }

    public int ExitCode { get; }

    /// <summary>Null where only English is had, as for what the option parser says.</summary>
    public string? French { get; }

    /// <summary>The machine lacks something that the app needs.</summary>
    public static StartFailure Unsupported(string message, string? french = null) => new(message, french, 1);

    /// <summary>An asset is unusable without which not even a message about it could be drawn.</summary>
    public static StartFailure Damaged(string path) => Unsupported(
        $"{path} is missing or damaged. Please install Fossaro again.",
        $"{path} est absent ou abîmé. Il faut réinstaller Fossaro.");

    /// <summary>
    /// The same command works once the other copy has ended, so this is no fault of the options (2); it is the
    /// general failure.
    /// </summary>
    public static StartFailure AlreadyRunning(string message, string? french = null) => new(message, french, 1);

    /// <summary>An option, or the file or folder that it names, cannot be used.</summary>
    public static StartFailure BadInput(string message, string? french = null) => new(message, french, 2);

    /// <summary>The words in a language of the app's, "en" or "fr".</summary>
    public string In(string language) => language == "fr" && French != null ? French : Message;
}
