using CoreLib;

namespace Fossaro;

/// <summary>A transition whose bar is full when the scene is ready and the minimum time has passed.</summary>
public sealed class LoadingScreenProgressBar : TransitionViewController
{
    public UiImage? progressBar;
    public Camera? uiCamera;

    protected override void OnCreated()
    {
        VerifySerializedFields();
        ResourceStore.ReleaseUnusedAndCollect();
    }

    protected override void OnLoadProgress(SceneOperation loadingOp)
    {
        if (progressBar.Exists())
            progressBar.FillAmount = loadingOp.Progress / SceneOperation.ReadyProgress * ShownShare;
    }

    private void VerifySerializedFields()
    {
        Log.ErrorIfMissing(progressBar, "Progress Bar not set.");
        Log.ErrorIfMissing(uiCamera, "UI Camera not set.");
    }
}
