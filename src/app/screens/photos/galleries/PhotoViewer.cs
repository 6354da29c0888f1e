using CoreLib;
using Hollowmere;

namespace Fossaro;

/// <summary>
/// What the two galleries share. Deleting and sharing go by the name of the photo on show, and never by the store's
/// cursor, which others move too.
/// </summary>
public abstract class PhotoViewer : SceneViewController
{
    public UiImage? currentImage;
    public LoadScenePopUp? deletePhotoPopUp;

    /// <summary>Stands in for a photo that cannot be read, so that it can still be found and deleted.</summary>
    public Sprite? placeholderSprite;

    /// <summary>Stands in, calmly, for a picture that is on its way, which is not yet known to be unreadable.</summary>
    public Sprite? waitingSprite;

    protected Sprite? currentSprite;
    protected PhotoFileManager photoManager = null!;

    /// <summary>The photo that the open question is about.</summary>
    private string? _photoInQuestion;

    /// <summary>The name of the photo on show, or null.</summary>
    public string? ShownPhoto { get; protected set; }

    protected static bool IsBehindPopUp => PopUp.IsLoading || SceneLoader.IsLoaded(nameof(Scenes.Names.PopUp));

    /// <summary>False while it is unclear to the user which photo a button would act on.</summary>
    protected virtual bool IsAtRest => true;

    public abstract void NextButton();

    public abstract void PrevButton();

    public abstract void EmailButton();

    public void OpenDeletePhotoPopUp()
    {
        if (ShownPhoto == null || !IsAtRest || IsBehindPopUp)
            return;

        _photoInQuestion = ShownPhoto;
        deletePhotoPopUp?.ExecuteAction();
    }

    /// <summary>Does not ask. It deletes the photo that was asked about or, without a question, that on show.</summary>
    public void DeleteButton()
    {
        string? name = _photoInQuestion ?? ShownPhoto;
        _photoInQuestion = null;
        if (name == null)
            return;

        bool isGone = photoManager.DeletePhoto(name);
        if (!isGone)
            Toast.Show(StringLocalizer.GetString("Gallery.NotDeleted"));
        AfterDeletion(name, isGone);
    }

    protected static void Share(Sprite photo, string chooserTitle) =>
        Host.Current.Sharing.Share("Fossaro Picture", "Here is my awesome dino pic!", photo.Texture, chooserTitle);

    protected static void WarnOfNoName() => Log.Warning("Cannot find photo with this name: ");

    protected abstract void AfterDeletion(string name, bool isGone);

    protected void CheckConfiguration(SceneObject? noImages)
    {
        Log.ErrorIfMissing(currentImage, "Current Image is not set");
        Log.ErrorIfMissing(noImages, "No Images Sprite is not set");
        Log.ErrorIfMissing(deletePhotoPopUp, "LoadScenePopUp is not set");
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        base.PreLoad(config, preLoadCompleteCallback);
        photoManager = TKManagers.PhotoFile;

        // Listening twice would delete two photos for one answer.
        StopListening();
        deletePhotoPopUp?.RegisterActionListener(DeleteButton);
        deletePhotoPopUp?.RegisterCancelActionListener(KeepPhoto);
    }

    protected override void PreUnload(Action? preUnloadCompleteCallback)
    {
        base.PreUnload(preUnloadCompleteCallback);
        StopListening();
    }

    private void KeepPhoto() => _photoInQuestion = null;

    private void StopListening()
    {
        deletePhotoPopUp?.UnregisterActionListener(DeleteButton);
        deletePhotoPopUp?.UnregisterCancelActionListener(KeepPhoto);
    }
}
