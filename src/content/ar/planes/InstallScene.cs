namespace Fossaro.Content;

/// <summary>What is on show while the device installs its tracking service.</summary>
internal sealed class InstallScene() : SceneContent(nameof(Scenes.Names.ARCore_Install))
{
    protected override IEnumerable<SceneObject> Build() =>
        [WaitingScreen.Of("ARInstall", "Install.Waiting", "Install").With(new ARInstall())];
}
