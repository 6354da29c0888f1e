namespace Fossaro;

/// <summary>Asks ARCore to install itself, and falls back to marker mode when it does not.</summary>
public sealed class ARInstall : Component
{
    private Pending<bool> _installStatus = null!;

    protected override void OnStart()
    {
        _installStatus = Host.Current.Planes.RequestInstall();
        StartRoutine(AwaitInstall());
    }

    private IEnumerable<WaitFor> AwaitInstall()
    {
        Log.Info("Start Install message");
        yield return _installStatus;
        Log.Info("Install message successful");
        ARModes.Enter(_installStatus.Result ? DinoARScene.ARSceneType.ARCORE : DinoARScene.ARSceneType.VUFORIA);
    }
}
