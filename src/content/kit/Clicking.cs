namespace Fossaro.Content;

/// <summary>Wires buttons up. Handlers run in the order in which they were added.</summary>
internal static class Clicking
{
    public static SceneObject OnClick(this SceneObject button, params Action[] handlers) =>
        button.Styled<UiButton>(clicked => clicked.OnClick.AddRange(handlers));

    /// <summary>For a button whose screen has no sound of its own to bind.</summary>
    public static SceneObject WithClickSound(this SceneObject button) =>
        button.OnClick(button.Add<PlayButtonSound>().PlayButtonOpenSound);

    /// <inheritdoc cref="WithClickSound"/>
    public static SceneObject WithCloseSound(this SceneObject button) =>
        button.OnClick(button.Add<PlayButtonSound>().PlayButtonCloseSound);

    /// <summary>A click leaves every open screen for that one.</summary>
    public static SceneObject LeadingTo(this SceneObject button, Scenes.Names scene) =>
        button.WithClickSound().OnClick(button.Add(new LoadSceneActionHolder { sceneEnum = scene }).ExecuteAction);
}
