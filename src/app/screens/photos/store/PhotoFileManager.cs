using Hollowmere;

namespace Fossaro;

/// <summary>The store of the user's photos. Everywhere, a photo is known by its file name without a folder.</summary>
public sealed partial class PhotoFileManager : Component
{
    public const int MaxNumFiles = 30;
    public const string PhotoExtension = ".png";

    /// <summary>The full-size pictures, newest first after <see cref="LoadPhotoList"/>.</summary>
    public List<string> photoFilesList = [];

    /// <summary>The thumbnails, in the same order.</summary>
    public List<string> photoFilesListSmall = [];

    private readonly CancellationTokenSource _stopMakingThumbnails = new();
    private Task<LostThumbnails.Outcome>? _thumbnailsBeingMade;

    /// <summary>True while thumbnails that were lost are being made again, after the start.</summary>
    public bool IsMakingThumbnails => _thumbnailsBeingMade != null;

    public bool HasPhotos() => photoFilesList.Count > 0;

    public bool IsOverFileLimit() => photoFilesList.Count > MaxNumFiles;

    public void LoadPhotoList()
    {
        photoFilesList.Clear();
        photoFilesList.AddRange(PhotoFolder.FullSize.List());
        photoFilesListSmall.Clear();
        photoFilesListSmall.AddRange(PhotoFolder.Thumbnails.List());
    }

    public void AddPhotoToList(string fileName)
    {
        if (!PhotoFolder.Accepts(fileName))
            return;

        photoFilesList.Add(fileName);
        photoFilesListSmall.Add(fileName);
    }

    /// <summary>Null for a file that is missing, corrupt, huge or unreadable. The caller owns the picture.</summary>
    public Texture? LoadPhoto(string? fileName) => PhotoFolder.FullSize.Load(fileName);

    /// <inheritdoc cref="LoadPhoto"/>
    public Texture? LoadPhotoSmall(string? fileName) => PhotoFolder.Thumbnails.Load(fileName);

    /// <inheritdoc cref="DeletePhoto"/>
    public bool DeleteCurrentPhoto() => HasPhotos() && DeletePhoto(NameAtCursor());

    /// <summary>
    /// True when nothing is left of the photo. The thumbnail goes first, so a failure leaves both files, or a photo
    /// without its thumbnail, which the next start makes again: never a thumbnail without its photo, not even one that
    /// was being made again meanwhile. The lists keep the photo until both are gone.
    /// </summary>
    public bool DeletePhoto(string fileName)
    {
        using var noThumbnailWritten = ThumbnailMaker.OfTheRun.HoldWrites();
        if (!PhotoFolder.Accepts(fileName)
            || !PhotoFolder.Thumbnails.Delete(fileName)
            || !PhotoFolder.FullSize.Delete(fileName))
        {
            return false;
        }

        Forget(fileName, photoFilesList, "PhotoFileList");
        Forget(fileName, photoFilesListSmall, "PhotoFileListSmall");
        return true;
    }

    protected override void OnStart()
    {
        // Damaged preferences have lost the key, but the photos are the user's all the same.
        bool isFirstStart = !Preferences.HasKey(PlayerPrefKeys.firstStart) && !Preferences.WereDamaged;
        Preferences.SetInt(PlayerPrefKeys.firstStart, 0);
        if (isFirstStart)
            MoveEarlierPhotosAside();
        LoadPhotoList();
        if (PhotoFileIO.AreTheFoldersOne(Host.Current.Files))
        {
            Log.Warning($"{PhotoFileIO.SavedPhotosSmall} is the same folder as {PhotoFileIO.SavedPhotos}, so a "
                + "thumbnail would be written over its photo. Every file in it is left as it is.");
            return;
        }

        PhotoFolder.FullSize.RemoveUnfinishedFiles();
        PhotoFolder.Thumbnails.RemoveUnfinishedFiles();
        _thumbnailsBeingMade = LostThumbnails.MakeInBackground([.. photoFilesList], _stopMakingThumbnails.Token);
    }

    /// <summary>Waits a while for the thumbnails being made, and takes them in.</summary>
    /// <returns>False when they are still being made.</returns>
    public bool FinishMakingThumbnails(TimeSpan within)
    {
        _thumbnailsBeingMade?.Wait(within);
        TakeMadeThumbnails();
        return !IsMakingThumbnails;
    }

    /// <summary>The galleries show the thumbnails made again from their next opening.</summary>
    protected override void OnUpdate() => TakeMadeThumbnails();

    /// <summary>
    /// Stops the making of thumbnails, and lets one that is being written land, so that nothing writes to the data
    /// folder after the run. A thumbnail left undone is made at the next start.
    /// </summary>
    protected override void OnDestroyed()
    {
        const int MostMilliseconds = 500;
        _stopMakingThumbnails.Cancel();
        _thumbnailsBeingMade?.Wait(TimeSpan.FromMilliseconds(MostMilliseconds));
    }

    private void TakeMadeThumbnails()
    {
        if (_thumbnailsBeingMade is not { IsCompleted: true } making)
            return;

        _thumbnailsBeingMade = null;
        var outcome = making.Result;
        outcome.Lines.ForEach(line => Log.Warning(line));
        if (outcome.Made.Count > 0)
            LoadPhotoList();
    }

    /// <summary>Says where they went, once the title has chosen the language.</summary>
    private void MoveEarlierPhotosAside()
    {
        const float SecondsToTitle = 5;
        if (PhotoFolder.FullSize.MoveAside() is { } aside)
        {
            Tween.After(Owner, SecondsToTitle,
                () => Toast.Show(StringLocalizer.GetString("Gallery.MovedAside", "{folder}", aside)));
        }

        PhotoFolder.Thumbnails.MoveAside();
    }

    private void Forget(string fileName, List<string> names, string listName)
    {
        if (names.Remove(fileName))
            ConvertCurrentLineNum();
        else
            Log.Warning($"{listName} does not contain file: {fileName}");
    }
}
