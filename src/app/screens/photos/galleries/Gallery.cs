using CoreLib;

namespace Fossaro;

/// <summary>The screen that shows one photo at a time, newest first, and holds only that one in memory.</summary>
public sealed class Gallery : PhotoViewer
{
    public UiImage? noImagesBG;
    public LoadSceneDinosaur? loadSceneDinosaur;

    /// <summary>The buttons that are of use only with a photo on show.</summary>
    public SceneObject? photoButtons;

    private readonly Dictionary<string, Sprite> spriteList = [];

    /// <summary>From the oldest photo, stays on it.</summary>
    public override void NextButton() => Turn(photoManager.GoToNextPhotoName);

    /// <summary>From the newest photo, goes round to the oldest.</summary>
    public override void PrevButton() => Turn(photoManager.GoToPrevPhotoName);

    public override void EmailButton()
    {
        if (currentSprite != null)
            Share(currentSprite, "Share via...");
    }

    /// <summary>Makes the way back lead to the dinosaur that was last chosen.</summary>
    public void SetLoadDinosaurSceneData() => loadSceneDinosaur?.SetData(TKManagers.DinoTracker.CurrentDinosaur);

    protected override void OnCreated()
    {
        base.OnCreated();
        CheckConfiguration(noImagesBG?.Owner);
        Log.ErrorIfMissing(loadSceneDinosaur, "Load Scene Dinosaur is not set");
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        base.PreLoad(config, preLoadCompleteCallback);
        photoManager.LoadPhotoList();
        SetCurrentImage(photoManager.GoToFirstPhotoName());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ReleasePictures();
    }

    /// <summary>A photo that could not be deleted is still listed, and so stays on show.</summary>
    protected override void AfterDeletion(string name, bool isGone) =>
        Turn(() => photoManager.HasPhotos() ? photoManager.GetCurrentPhotoName() : null);

    private void Turn(Func<string?> moveCursor)
    {
        if (ShownPhoto == null)
        {
            WarnOfNoName();
            return;
        }
        if (photoManager.photoFilesList.Contains(ShownPhoto))
            photoManager.SwitchToPhotoNumber(ShownPhoto);
        SetCurrentImage(moveCursor());
        ResourceStore.ReleaseUnusedAndCollect();
    }

    /// <summary>Without a name, it shows that there are no photos.</summary>
    private void SetCurrentImage(string? name)
    {
        ReleasePictures();
        ShownPhoto = name;
        if (name != null && PhotoSprites.From(photoManager.LoadPhoto(name)) is { } sprite)
            currentSprite = spriteList[name] = sprite;

        noImagesBG?.Owner.SetActive(name == null);
        photoButtons?.SetActive(name != null);
        currentImage?.Owner.SetActive(name != null);
        currentImage?.Sprite = name == null ? null : currentSprite ?? placeholderSprite;
    }

    private void ReleasePictures()
    {
        foreach (var sprite in spriteList.Values)
            sprite.Release();
        spriteList.Clear();
        currentSprite = null;
    }
}
