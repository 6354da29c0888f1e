namespace Fossaro;

/// <summary>
/// Goes by whether the object is active in the hierarchy, so under an inactive parent it only ever switches on.
/// </summary>
public sealed class ToggleGameObjectEnabledAction : BaseActionHolder
{
    public SceneObject? objectToToggle;

    public override void ExecuteAction()
    {
        if (!IsSet(objectToToggle))
            return;

        objectToToggle.SetActive(!objectToToggle.IsActive);
        Finish();
    }
}
