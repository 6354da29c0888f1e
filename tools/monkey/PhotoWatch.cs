using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// Keeps its own list of the photos on the disk. One may go only when it was on show as the question about deleting
/// came up, and the answer was yes.
/// </summary>
internal sealed class PhotoWatch(string dataFolder, Diary diary)
{
    private readonly DirectoryInfo folder = new(Path.Combine(dataFolder, PhotoFileIO.SavedPhotos));
    private readonly HashSet<string> confirmed = [];
    private Dictionary<string, DateTime> writtenAt = [];
    private Scene? lastPopUp;

    public int Count => writtenAt.Count;

    /// <summary>Call it after every frame.</summary>
    public void FollowQuestions()
    {
        var popUp = SceneLoader.LoadedScenes.LastOrDefault(scene => scene.Name == nameof(Scenes.Names.PopUp));
        if (popUp == null || popUp == lastPopUp)
            return;

        lastPopUp = popUp;
        var question = popUp.Roots[0].Transform.FindDescendant(nameof(PopUpConstants.PopUpTypes.DeletePhoto));
        if (Find.First<PhotoViewer>()?.ShownPhoto is { } shown)
            question!.FindDescendant("Yes")!.Owner.Get<UiButton>()!.Clicked += () => confirmed.Add(shown);
    }

    /// <exception cref="Finding">A photo has gone unasked, or was written over.</exception>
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
        }

        diary.PhotosTaken += now.Except(writtenAt).Count();
        writtenAt = now;
    }
}
