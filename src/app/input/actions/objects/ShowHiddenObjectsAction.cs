namespace Fossaro;

/// <summary>Hides its objects from the start, until it is run. Reports no completion.</summary>
public sealed class ShowHiddenObjectsAction : BaseActionHolder
{
    public List<SceneObject?> mGameObjects = [];

    public override void ExecuteAction() => SetAllActive(mGameObjects, true);

    protected override void OnCreated() => SetAllActive(mGameObjects, false);
}
