namespace Fossaro.Desktop;

/// <summary>
/// The log, as a size-capped file in the data folder. Writing a line allocates nothing. Once the folder has gone,
/// the lines go to the terminal instead, where they are not lost.
/// </summary>
/// <param name="echo">Where else the lines go, if anywhere.</param>
public sealed class FileLog(string dataFolder, TextWriter? echo = null, DataFolder? folder = null) : ILog, IDisposable
{
    public const string FileName = "fossaro.log";

    private const long MostBytes = 1024 * 1024;

    private readonly CappedFile file = new(Path.Combine(dataFolder, FileName), MostBytes, folder);

    /// <summary>Where the lines go once the folder has gone; by default standard error.</summary>
    /// <remarks>
    /// Standard error is asked for only then: the runtime keeps a copy of it from the first time it is asked, and
    /// the log is opened while the terminal is muted.
    /// </remarks>
    public TextWriter? Terminal { get; init; }

    public void Write(LogLevel level, string message)
    {
        Span<char> heading = stackalloc char[48];
        string name = NameOf(level);
        DateTime.Now.TryFormat(heading, out int length, "yyyy-MM-dd HH:mm:ss.fff ");
        name.CopyTo(heading[length..]);
        heading = heading[..(length + name.Length)];
        file.Append(heading, message);
        var terminal = file.HasLostItsFolder ? echo ?? Terminal ?? Console.Error : echo;
        terminal?.WriteLine(string.Concat(heading, OneLine.Of(message)));
    }

    public void Dispose() => file.Dispose();

    private static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR   ",
        LogLevel.Warning => "WARNING ",
        _ => "INFO    ",
    };
}
