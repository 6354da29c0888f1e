namespace Fossaro;

public sealed class DisableGameObjectAction : BaseActionHolder
{
    /// <summary>By default the holder's own object.</summary>
    public SceneObject? objectToDisable;

    public override void ExecuteAction()
    {
        (objectToDisable ?? Owner).SetActive(false);
        Finish();
    }
}
