namespace Fossaro;

/// <summary>Hides its objects from the start, until it is run. Reports no completion.</summary>
public sealed class ShowHiddenObjectsAction : BaseActionHolder
{
    public List<SceneObject> mGameObjects = [];

    public override void ExecuteAction() => mGameObjects.ForEach(target => target.SetActive(true));

    protected override void OnCreated() => mGameObjects.ForEach(target => target.SetActive(false));
}
