namespace Fossaro.Desktop;

/// <summary>Why the app cannot start, as one line for the user, in French too where the app has the words.</summary>
public sealed class StartFailure : Exception
{
    private StartFailure(string message, string? french, int exitCode, bool isOptionError = false)
        : base(message.ReplaceLineEndings(" "))
    {
        French = french?.ReplaceLineEndings(" ");
        ExitCode = exitCode;
        IsOptionError = isOptionError;
    }

    public int ExitCode { get; }

    /// <summary>
    /// What was typed on the command line is wrong, so the line belongs where it was typed, and nowhere else: a box
    /// would hold up the terminal or the script that waits for the app to end.
    /// </summary>
    public bool IsOptionError { get; }

    /// <summary>Null where only English is had, as for what the option parser says.</summary>
    public string? French { get; }

    /// <summary>The machine lacks something that the app needs.</summary>
    public static StartFailure Unsupported(string message, string? french = null) => new(message, french, 1);

    /// <summary>An asset is unusable without which not even a message about it could be drawn.</summary>
    public static StartFailure Damaged(string path) => Unsupported(
        $"{path} is missing or damaged. Please install Fossaro again.",
        $"{path} est absent ou abîmé. Il faut réinstaller Fossaro.");

    /// <summary>
    /// A refusal, like that of a data folder that cannot be used: the app will not start as things are, so it ends as
    /// every refusal at start does, though the same command works once the other copy has ended.
    /// </summary>
    public static StartFailure AlreadyRunning(string message, string? french = null) => new(message, french, 2);

    /// <summary>A folder or file that the app needs, such as the data folder, cannot be used.</summary>
    public static StartFailure BadInput(string message, string? french = null) => new(message, french, 2);

    /// <summary>An option is unknown or lacks its value, or its value, or the file that it names, cannot be used.</summary>
    public static StartFailure BadOption(string message, string? french = null) =>
        new(message, french, 2, isOptionError: true);

    /// <summary>The words in a language of the app's, "en" or "fr".</summary>
    public string In(string language) => language == "fr" && French != null ? French : Message;
}
