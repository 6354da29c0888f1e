namespace Fossaro;

public sealed class EnableGameObjectAction : BaseActionHolder
{
    /// <summary>By default the holder's own object.</summary>
    public SceneObject? objectToEnable;

    public override void ExecuteAction()
    {
        (objectToEnable ?? Owner).SetActive(true);
        Finish();
    }
}
