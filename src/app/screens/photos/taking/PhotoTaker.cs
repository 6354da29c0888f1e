namespace Fossaro;

/// <summary>
/// Takes a photo of the AR view: the interface is left out of one frame, and that frame goes into the photo store.
/// Keep it on no canvas of <see cref="UIToDisable"/>, or hiding that would end the capture.
/// </summary>
public sealed partial class PhotoTaker : Component
{
    private const float PhantomSeconds = 1;

    private static readonly PerRun<bool> _isTakingPhoto = new();

    public List<UiCanvas> UIToDisable = [];

    /// <summary>Shown from the start of a capture until a second after the photo is saved.</summary>
    public SceneObject? phantomObject;

    public GalleryButtonUpdater? GalleryUpdater;

    [NotCloned]
    private readonly ClearView _clearView = new();
    private PhotoFileManager photoManager = null!;
    private Routine? _capture;
    private Tween? _phantomHiding;

    private event Action<PhotoFailStates>? photoFailure;

    /// <summary>From <see cref="NOTHUMBNAIL"/> on, the photo itself is safe in the store; only a copy of it failed.</summary>
    public enum PhotoFailStates
    {
        /// <summary>The photo could not be written, so nothing of it was kept.</summary>
        DEFAULT = 0,

        OUTOFMEMORY = 1,

        /// <summary>The store is full, so no photo was taken.</summary>
        FILELIMIT = 2,

        /// <summary>The photo is kept, but its thumbnail could not be written.</summary>
        NOTHUMBNAIL = 3,

        /// <summary>The photo and its thumbnail are kept, but the copy in the device gallery failed.</summary>
        NOGALLERYCOPY = 4,

        /// <summary>The photo is kept, but neither its thumbnail nor its device-gallery copy could be made.</summary>
        NOTHUMBNAILNORGALLERYCOPY = 5,
    }

    public static bool IsTakingPhoto { get => _isTakingPhoto.Value; private set => _isTakingPhoto.Value = value; }

    public void RegisterPhotoFailureListener(Action<PhotoFailStates> listener) => photoFailure += listener;

    public void UnregisterPhotoFailureListener(Action<PhotoFailStates> listener) => photoFailure -= listener;

    public void DispatchPhotoFailure(PhotoFailStates failState) => photoFailure?.Invoke(failState);

    /// <summary>Does nothing while a capture is under way.</summary>
    public void TakeShot()
    {
        if (IsTakingPhoto)
            return;

        if (photoManager.IsOverFileLimit())
        {
            Log.Warning("Cannot take a photo, photo limit reached");
            DispatchPhotoFailure(PhotoFailStates.FILELIMIT);
            return;
        }
        _capture = StartRoutine(Capture());
    }

    protected override void OnCreated()
    {
        photoManager = TKManagers.PhotoFile;
        ParkPreview();
    }

    /// <summary>The viewing modes switch their guides in their updates, so those are hidden only now.</summary>
    protected override void OnLateUpdate() => _clearView.HideGuides();

    protected override void OnDisabled() => _capture?.Stop();

    protected override void OnDestroyed() => ReleasePreview();

    private static void SendAnalytics()
    {
        if (Find.First<DinoARScene>()?.currentDinosaurName is { Length: > 0 } dinosaur)
            GoogleAnalyticsMaster.LogEvent("TakePhoto", dinosaur);
    }

    /// <summary>The work is spread over three frames, so that none is long enough to be felt.</summary>
    private IEnumerable<WaitFor> Capture()
    {
        bool isKept = false;
        try
        {
            BeginCapture();
            yield return WaitFor.EndOfFrame;

            if (SaveFrame() is not { } shot)
                yield break;
            yield return WaitFor.EndOfFrame;

            CompleteShot(shot);
            isKept = true;
        }
        finally
        {
            EndCapture(isKept);
        }
        yield return WaitFor.EndOfFrame;

        GalleryUpdater?.LoadGalleryIcon();
    }

    private void BeginCapture()
    {
        SendAnalytics();
        IsTakingPhoto = true;
        ResetPreview();
        _phantomHiding?.Cancel();
        phantomObject?.SetActive(true);
        Log.Info("SUPER TAKE PHOTO");
        _clearView.Begin(UIToDisable);
    }

    private void EndCapture(bool isKept)
    {
        _clearView.End();
        IsTakingPhoto = false;
        if (isKept)
            _phantomHiding = Tween.After(Owner, PhantomSeconds, HidePhantom);
        else
            HidePhantom();
    }

    private void HidePhantom() => phantomObject?.SetActive(false);
}
