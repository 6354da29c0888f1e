namespace Fossaro;

public sealed class DestroyGameObjectAction : BaseActionHolder
{
    public SceneObject? objectToDestroy;

    /// <summary>At once, rather than at the end of the frame.</summary>
    public bool immedate;

    public override void ExecuteAction()
    {
        if (!IsSet(objectToDestroy))
            return;

        if (immedate)
            objectToDestroy.DestroyNow();
        else
            objectToDestroy.Destroy();
        Finish();
    }
}
