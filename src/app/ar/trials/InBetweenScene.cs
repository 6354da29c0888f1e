namespace Fossaro;

/// <summary>Goes straight back to the <see cref="ARSessionTest"/>, so that it starts from nothing.</summary>
public sealed class InBetweenScene : Component
{
    public const string SceneName = "InBetweenScene";

    protected override void OnStart() => SceneLoader.Load(ARSessionTest.SceneName);
}
