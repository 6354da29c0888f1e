using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// Keeps its own list of the photos on the disk. One may go only when it was on show as the question about deleting
/// came up, and the answer was yes. Every photo in the app's album must be on the disk, and the watch notes when the
/// app tells that the disk is full.
/// </summary>
internal sealed class PhotoWatch(string dataFolder, Diary diary)
{
    private static readonly string[] DiskFullWords = [Notice.DiskFull.In("en"), Notice.DiskFull.In("fr")];

    private readonly DirectoryInfo folder = new(Path.Combine(dataFolder, PhotoFileIO.SavedPhotos));
    private readonly HashSet<string> confirmed = [];
    private Dictionary<string, DateTime> writtenAt = [];
    private Scene? lastPopUp;
    private bool wasDiskFullOnShow;

    public int Count => writtenAt.Count;

    /// <summary>True from the app's telling that the disk is full until a photo is deleted, or one is saved.</summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>Call it after every frame.</summary>
    public void FollowQuestions()
    {
        NoteDiskFull();
        var popUp = SceneLoader.LoadedScenes.LastOrDefault(scene => scene.Name == nameof(Scenes.Names.PopUp));
        if (popUp == null || popUp == lastPopUp)
            return;

        lastPopUp = popUp;
        var question = popUp.Roots[0].Transform.FindDescendant(nameof(PopUpConstants.PopUpTypes.DeletePhoto));
        if (Find.First<PhotoViewer>()?.ShownPhoto is { } shown)
            question!.FindDescendant("Yes")!.Owner.Get<UiButton>()!.Clicked += () => confirmed.Add(shown);
    }

    /// <exception cref="Finding">
    /// A photo has gone unasked, or was written over, or the app's album holds one that is not on the disk.
    /// </exception>
    public void Verify()
    {
        folder.Refresh();
        var files = folder.Exists ? folder.GetFiles($"*{PhotoFileManager.PhotoExtension}") : [];
        var now = files.ToDictionary(file => file.Name, file => file.LastWriteTimeUtc);
        foreach (string name in writtenAt.Keys.Where(name => now.GetValueOrDefault(name) != writtenAt[name]))
        {
            if (!confirmed.Remove(name))
                throw new Finding($"The photo {name} is lost: nobody agreed to delete it.");
            diary.PhotosDeleted++;
            IsDiskFull = false;
        }

        int taken = now.Keys.Except(writtenAt.Keys).Count();
        diary.PhotosTaken += taken;
        IsDiskFull &= taken == 0;
        writtenAt = now;
        VerifyAlbum();
    }

    /// <summary>The files in the data folder and their sizes, largest first.</summary>
    public string Contents()
    {
        var files = new DirectoryInfo(dataFolder).EnumerateFiles("*", SearchOption.AllDirectories);
        var sizes = files.OrderByDescending(file => file.Length)
            .Select(file => $"{Path.GetRelativePath(dataFolder, file.FullName)} {file.Length / 1024.0:0.0} KB");
        return string.Join(", ", sizes);
    }

    /// <summary>Whether the toast that tells of a full disk is on show.</summary>
    public static bool TellsDiskFull() => Toast.Message is { } message && DiskFullWords.Contains(message);

    private void VerifyAlbum()
    {
        if (TKManagers.PhotoFile is not { } album)
            return;
        if (album.photoFilesList.Find(name => !writtenAt.ContainsKey(name)) is { } missing)
            throw new Finding($"The album shows the photo {missing}, which is not on the disk.");
    }

    private void NoteDiskFull()
    {
        bool isOnShow = TellsDiskFull();
        if (isOnShow && !wasDiskFullOnShow)
        {
            diary.Note("told that the disk is full");
            diary.DiskFullTold++;
            IsDiskFull = true;
        }

        wasDiskFullOnShow = isOnShow;
    }
}
