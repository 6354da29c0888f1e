namespace Fossaro.Desktop;

/// <summary>A folder to which PNG files are added whole, and never over another. Safe on any thread.</summary>
internal sealed class PictureFolder(IFileSystem files, string folder)
{
    private const string Ending = ".png";
    private const string Untitled = "Fossaro";
    private const int LongestName = 60;

    private readonly Lock gate = new();

    /// <summary>Whether the title's name is taken, by anything at all.</summary>
    public bool Holds(string title) => files.IsTaken(Path.Combine(folder, SafeName(title) + Ending));

    /// <summary>Gives the path of the new file.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    public string Add(byte[] png, string title)
    {
        try
        {
            lock (gate)
            {
                files.CreateFolder(folder);
                string path = FreePath(SafeName(title));
                files.WriteWhole(path, png, overwrite: false);
                return path;
            }
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>Whether <see cref="Add"/> gives the name for the title, or gave it to a file cut short.</summary>
    public static bool IsNamedFor(string name, string title)
    {
        string whole = name.EndsWith(FileSystem.PartialEnding, StringComparison.Ordinal)
            ? name[..^FileSystem.PartialEnding.Length]
            : name;
        string bare = SafeName(title);
        if (!whole.StartsWith(bare, StringComparison.Ordinal) || !whole.EndsWith(Ending, StringComparison.Ordinal))
            return false;

        string copy = whole[bare.Length..^Ending.Length];
        return copy.Length == 0 || (copy.Length > 1 && copy[0] == '-' && copy[1..].All(char.IsAsciiDigit));
    }

    /// <summary>A title can neither leave the folder, hide the file nor pass for a program's option.</summary>
    private static string SafeName(string title)
    {
        string bare = title.EndsWith(Ending, StringComparison.OrdinalIgnoreCase) ? title[..^Ending.Length] : title;
        string name = string.Concat(bare.Take(LongestName).Select(letter => IsSafe(letter) ? letter : '_'));
        name = name.Trim(' ', '.', '-', '_');
        return name.Length > 0 ? name : Untitled;
    }

    private static bool IsSafe(char letter) => char.IsLetterOrDigit(letter) || letter is ' ' or '.' or '-';

    /// <summary>The first name at which nothing stands: a folder, a pipe or a link that leads nowhere takes it.</summary>
    private string FreePath(string name)
    {
        string path = Path.Combine(folder, name + Ending);
        for (int copy = 2; files.IsTaken(path); copy++)
            path = Path.Combine(folder, $"{name}-{copy}{Ending}");
        return path;
    }
}
