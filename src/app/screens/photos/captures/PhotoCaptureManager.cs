namespace Fossaro;

/// <summary>Takes in a picture that the device's own camera or album has produced.</summary>
public sealed class PhotoCaptureManager : Component, IManager
{
    public CaptureType captureType;
    public float photoThumbSize = 256;

    private event Action? CaptureCompleteCallBack;

    private event Action? CaptureCancelledCallback;

    public enum CaptureType
    {
        None,
        Camera,
        Album,
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>There is nothing to hook into: whoever makes the capture calls in with the result.</summary>
    public void RegisterCallbacks() { }

    /// <inheritdoc cref="RegisterCallbacks"/>
    public void UnregisterCallbacks() { }

    public void RegisterCaptureCompleteListener(Action listener) => CaptureCompleteCallBack += listener;

    public void UnregisterCaptureCompleteListener(Action listener) => CaptureCompleteCallBack -= listener;

    public void DispatchCaptureComplete() => CaptureCompleteCallBack?.Invoke();

    public void RegisterCaptureCancelledListener(Action listener) => CaptureCancelledCallback += listener;

    public void UnregisterCaptureCancelledListener(Action listener) => CaptureCancelledCallback -= listener;

    public void DispatchCaptureCancelled() => CaptureCancelledCallback?.Invoke();

    public void BeginNativePhotoCapture() => captureType = CaptureType.Camera;

    public void SelectFromAlbum() => captureType = CaptureType.Album;

    /// <summary>Captures are kept as they come, so none is measured.</summary>
    public Vector2 GetPhotoSize(string path) => Vector2.Zero;

    /// <summary>The share by which the longer side exceeds <paramref name="maxSize"/>.</summary>
    public float GetScaleAmount(Vector2 photoSize, float maxSize, string path)
    {
        float longerSide = MathF.Max(photoSize.X, photoSize.Y);
        return longerSide > maxSize ? (longerSide - maxSize) / longerSide : 0;
    }

    /// <summary>Reports completion only when both copies of the picture have been written.</summary>
    public void OnCaptureNativeSuccess(string path)
    {
        if (PictureFile.ReadBytes(path) is { } bytes && Keep(bytes, PhotoType.Thumbnail) && Keep(bytes, PhotoType.Full))
        {
            PhotoUtil.SavePhotoPath(path);
            DispatchCaptureComplete();
        }
        else
        {
            Log.Error($"The capture at {path} could not be kept.");
        }

        captureType = CaptureType.None;
    }

    public void OnCaptureNativeCancelled() => DispatchCaptureCancelled();

    private static bool Keep(byte[] bytes, PhotoType type) =>
        PhotoUtil.SaveImageBytes(
            bytes, PhotoUtil.GetPersistentPath(type, PhotoUtil.GetFormattedKey(), PhotoUtil.JpegExtension));
}
