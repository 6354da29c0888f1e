namespace Fossaro;

/// <summary>An object that is in both lists ends up inactive.</summary>
public sealed class MultiEnableDisableGameObjectAction : BaseActionHolder
{
    public SceneObject?[] objectsToEnable = [];
    public SceneObject?[] objectsToDisable = [];

    public override void ExecuteAction()
    {
        SetAllActive(objectsToEnable, true);
        SetAllActive(objectsToDisable, false);
        Finish();
    }
}
