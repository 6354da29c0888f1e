using CoreLib;

namespace Fossaro;

/// <summary>A plain transition, which uses the pause to free what the last screen held.</summary>
public sealed class LoadingScreen : TransitionViewController
{
    protected override void OnCreated() => ResourceStore.ReleaseUnusedAndCollect();

    protected override void OnLoadProgress(SceneOperation loadingOp) { }
}
