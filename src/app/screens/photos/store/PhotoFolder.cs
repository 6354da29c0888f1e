namespace Fossaro;

/// <summary>One of the store's two folders. What the disk refuses is logged, and never thrown.</summary>
/// <param name="screenPercent">The most of the screen that a picture of the folder fills; it is decoded no larger.</param>
/// <param name="holdsThumbnails">Thumbnails are many, and one far larger than shown is left for its photo to replace.</param>
internal sealed class PhotoFolder(string folder, int screenPercent, bool holdsThumbnails)
{
    public static PhotoFolder FullSize => new(PhotoFileIO.GetPhotosFolderPath(), 100, holdsThumbnails: false);

    public static PhotoFolder Thumbnails =>
        new(PhotoFileIO.GetPhotosSmallFolderPath(), Shot.ThumbnailPercent, holdsThumbnails: true);

    private static IFileSystem Files => Host.Current.Files;

    /// <summary>Refuses, with a warning, any name that could lead out of the folder.</summary>
    public static bool Accepts(string? fileName)
    {
        bool isBare = fileName is not (null or "" or "." or "..")
            && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
        if (!isBare)
            Log.Warning($"Not the name of a photo: {fileName}");
        return isBare;
    }

    /// <summary>
    /// The names of the photos, newest first. Only a plain file is one: a link, a pipe or a device of a photo's name
    /// is not listed. A missing folder is made again.
    /// </summary>
    public IEnumerable<string> List() =>
        Entries(filesOnly: true)
            .Where(path => Path.GetExtension(path) == PhotoFileManager.PhotoExtension)
            .Select(path => Path.GetFileName(path))
            .OrderDescending(StringComparer.Ordinal);

    public Texture? Load(string? fileName)
    {
        int longestSide = PictureFile.LongestSideOn(screenPercent);
        if (!Accepts(fileName))
            return null;

        var picture = PictureFile.Read($"{folder}/{fileName}", longestSide, out bool isMissing, holdsThumbnails);
        if (isMissing)
            Log.Warning("File does not exist");
        return picture;
    }

    /// <summary>
    /// True when the file is gone, also when it was gone before; false when it may still be there, as when its
    /// folder has gone and nothing can be said of what is in it.
    /// </summary>
    public bool Delete(string fileName)
    {
        string path = $"{folder}/{fileName}";
        return Attempt(() =>
        {
            if (!Files.IsTaken(path))
            {
                Log.Warning($"Cannot delete file as it does not exist: {path}");
                return;
            }

            Log.Info($"Deleting File: {path}");
            Files.Delete(path);
        });
    }

    /// <summary>Renames the folder, when it holds anything, to a name that nothing else has.</summary>
    /// <returns>That name, or null when nothing was moved.</returns>
    public string? MoveAside()
    {
        if (Entries().Length == 0)
            return null;

        string stem = $"{folder}_before_{PhotoFileIO.Timestamp(Clock.Now)}";
        string aside = stem;
        bool isMoved = Attempt(() =>
        {
            for (int number = 2; Files.IsTaken(aside); number++)
                aside = $"{stem}_{number}";
            Files.MoveFolder(folder, aside);
        });
        if (!isMoved)
            return null;

        Log.Info($"Earlier photos were moved to {aside}");
        return aside;
    }

    /// <summary>
    /// Removes what an interrupted write of the app's left behind, and nothing of the user's. No photo may be being
    /// written.
    /// </summary>
    public void RemoveUnfinishedFiles()
    {
        foreach (string path in Entries().Where(IsUnfinishedPhoto))
            Files.TryDelete(path);
    }

    private static bool IsUnfinishedPhoto(string path)
    {
        string name = Path.GetFileName(path);
        return name.EndsWith(FileSystem.PartialEnding, StringComparison.Ordinal)
            && PhotoFileIO.IsNamedByTheApp(name[..^FileSystem.PartialEnding.Length]);
    }

    private string[] Entries(bool filesOnly = false)
    {
        string[] entries = [];
        Attempt(() =>
        {
            if (Files.FolderExists(folder))
                entries = filesOnly ? Files.ListFiles(folder) : Files.List(folder);
            else
                Files.CreateFolder(folder);
        });
        return entries;
    }

    private bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The photo folder {folder} cannot be used: {exception.Message}");
            return false;
        }
    }
}
