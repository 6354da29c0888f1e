namespace Fossaro.Desktop;

/// <summary>Where the user's things go.</summary>
/// <param name="Data">Photos, preferences, the log and analytics.</param>
/// <param name="Gallery">The copies of photos that other programs can see. It is made when first needed.</param>
public sealed record UserFolders(string Data, string Gallery)
{
    /// <summary>Where a picture waits for the mail client to pick it up.</summary>
    public string Outbox => Path.Combine(Data, "Outbox");

    /// <summary>Makes sure that the data folder is there and takes files.</summary>
    /// <param name="chosen">A folder to hold everything, the gallery too; by default the usual places.</param>
    /// <exception cref="StartFailure">The folder cannot be used.</exception>
    public static UserFolders Prepare(string? chosen)
    {
        if (chosen == "")
            throw StartFailure.BadInput("The data folder has no name.");

        var folders = chosen == null ? Usual() : Inside(Path.GetFullPath(chosen));
        try
        {
            Directory.CreateDirectory(folders.Data);
            Probe(folders.Data);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            string trouble = WatchedFiles.IsDiskFull(exception) ? "is on a full disk"
                : File.Exists(folders.Data) ? "is a file"
                : Directory.Exists(folders.Data) ? "is read-only"
                : "cannot be created";
            throw StartFailure.BadInput($"The data folder {folders.Data} {trouble}. Name another with --data-dir.");
        }

        return folders;
    }

    private static UserFolders Inside(string folder) => new(folder, Path.Combine(folder, "Pictures", "Fossaro"));

    private static UserFolders Usual()
    {
        string data = Special(Environment.SpecialFolder.LocalApplicationData);
        string pictures = Special(Environment.SpecialFolder.MyPictures);
        return new UserFolders(Path.Combine(data, "fossaro"), Path.Combine(pictures, "Fossaro"));
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : throw StartFailure.BadInput("There is no home folder. Name a folder with --data-dir.");

    private static void Probe(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, $".probe-{Environment.ProcessId}");
            File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (WatchedFiles.IsDiskFull(exception))
        {
            // The app is still of use, not least for deleting photos; it says so when something cannot be saved.
        }
    }
}
