namespace Fossaro.Content;

/// <summary>What is on show while the app finds out which viewing mode the device can do.</summary>
internal sealed class ModeChoiceScene() : SceneContent(nameof(Scenes.Names.ChooseScene))
{
    protected override IEnumerable<SceneObject> Build() =>
        [WaitingScreen.Of("ChooseScene", "Choose.Waiting", "Egg").With(new ChooseScene())];
}
