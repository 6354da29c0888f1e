namespace Fossaro;

/// <summary>Answers the scene manager's initialization check by loading the current scene through it.</summary>
public sealed class SceneManagerExtensions : Component
{
    protected override void OnCreated() => HM.SceneManager.InitCheckEvent += ReloadCurrentScene;

    protected override void OnDestroyed() => HM.SceneManager.InitCheckEvent -= ReloadCurrentScene;

    private static void ReloadCurrentScene() =>
        Managers.Scene.LoadScene(SceneLoader.ActiveScene.Name, showTransition: false);
}
