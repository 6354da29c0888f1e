namespace Fossaro.Content;

/// <summary>What is on show for the moment between two loads of the <see cref="SessionTrialScene"/>.</summary>
internal sealed class TrialInterludeScene() : SceneContent(InBetweenScene.SceneName)
{
    protected override IEnumerable<SceneObject> Build() =>
        [WaitingScreen.Of("InBetweenScene", "SessionTrial.Reloading", "Egg").With(new InBetweenScene())];
}
