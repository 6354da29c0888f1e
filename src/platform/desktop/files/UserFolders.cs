namespace Fossaro.Desktop;

/// <summary>Where the user's things go.</summary>
/// <param name="Data">Photos, preferences, the log and analytics.</param>
/// <param name="Gallery">The copies of photos that other programs can see. It is made when first needed.</param>
public sealed record UserFolders(string Data, string Gallery)
{
    /// <summary>The name of <see cref="Outbox"/> in the data folder.</summary>
    public const string OutboxName = "Outbox";

    /// <summary>Where a picture waits for the mail client to pick it up.</summary>
    public string Outbox => Path.Combine(Data, OutboxName);

    /// <summary>
    /// Whether a folder of the app's in the data folder may be a link that the user made, to keep the photos
    /// elsewhere. The outbox may not: what is written there is handed to another program, which would be handed a
    /// file wherever the link leads.
    /// </summary>
    public static bool MayBeALink(string subfolder) => subfolder != OutboxName;

    /// <summary>
    /// Whether a file or folder that the app makes at the path is for the user alone: the children's photos and
    /// everything else in the data folder are, the copies in the gallery are not, even when it lies inside.
    /// </summary>
    public bool IsPrivate(string path) => IsWithin(path, Data) && !IsWithin(path, Gallery);

    /// <summary>Makes sure that the data folder is there and takes files.</summary>
    /// <param name="chosen">A folder to hold everything, the gallery too; by default the usual places.</param>
    /// <exception cref="StartFailure">The folder cannot be used.</exception>
    public static UserFolders Prepare(string? chosen)
    {
        var folders = Named(chosen);
        try
        {
            CreatePrivately(folders.Data);
            using var data = DataFolder.Open(folders.Data, []);
            data.CheckWritable();
        }
        catch (IOException exception) when (DiskFiles.IsDiskFull(exception))
        {
            // The app is still of use, not least for deleting photos; it says so when something cannot be saved.
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw DataFolderTrouble.Of(folders.Data, exception);
        }

        return folders;
    }

    /// <summary>Where the folders are, whether or not they are there.</summary>
    /// <param name="chosen">A folder to hold everything, the gallery too; by default the usual places.</param>
    /// <exception cref="StartFailure">The folder has no name, or the user no home.</exception>
    public static UserFolders Named(string? chosen)
    {
        if (chosen == "")
            throw StartFailure.BadOption("The data folder has no name.", "Le dossier de données n'a pas de nom.");

        return chosen == null ? Usual() : Inside(Path.TrimEndingDirectorySeparator(Path.GetFullPath(chosen)));
    }

    /// <summary>
    /// Makes the folder and each missing one above it for the user alone. One that is already there keeps its mode:
    /// the user may have chosen it.
    /// </summary>
    private static void CreatePrivately(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        var missing = new Stack<string>();
        for (string? step = folder; step != null && !Path.Exists(step); step = Path.GetDirectoryName(step))
            missing.Push(step);
        foreach (string step in missing)
            Directory.CreateDirectory(step, FileModes.OwnerOnlyFolder);
    }

    /// <summary>Whether the path is the folder or lies below it, by name.</summary>
    public static bool IsWithin(string path, string folder)
    {
        string relative = Path.GetRelativePath(folder, path);
        return !Path.IsPathRooted(relative) && relative != ".."
            && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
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
            : throw StartFailure.BadInput(
                "There is no home folder. Name a folder with --data-dir.",
                "Il n'y a pas de dossier personnel. Choisis un dossier avec --data-dir.");
}
