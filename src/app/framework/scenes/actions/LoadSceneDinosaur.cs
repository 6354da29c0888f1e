/*
 * Supplies a dinosaur to the inherited loading code, either the stored one or one given for a
 * single call.
 */
namespace Fossaro;

/// <summary>Loads a screen with a dinosaur as its data.</summary>
public sealed class LoadSceneDinosaur : SceneLoadingActionHolder
{
    public Creatures.DinoNames data;

    public override void Load() => LoadSceneWithDinoData(data);

    public void LoadWithDinoName(Creatures.DinoNames dinoData) => LoadSceneWithDinoData(dinoData);

    public void SetData(Creatures.DinoNames dinoData) => data = dinoData;

    /// <summary>
    /// Takes effect only while sceneName is empty.
    /// </summary>
    public void SetScene(Scenes.Names scene) => sceneEnum = scene;

    private void LoadSceneWithDinoData(Creatures.DinoNames dinoData) => LoadSceneWith(dinoData);
}
