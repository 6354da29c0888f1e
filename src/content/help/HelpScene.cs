/*
 * Lays the help panel over what was open; its close button plays a sound, then unloads the scene.
 */
namespace Fossaro.Content;

internal sealed class HelpScene() : SceneContent(nameof(Scenes.Names.HelpScreen))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new HelpScreen();
        yield return OnTop(screen, HelpPanel.With(CloseButton(screen.PlayCloseSound, screen.UnloadScene)));
    }
}
