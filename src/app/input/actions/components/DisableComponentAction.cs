/*
 * Switches a component off; with an unset target it does not finish, so no successor runs.
 */
namespace Fossaro;

public sealed class DisableComponentAction : BaseActionHolder
{
    public Component? componentToDisable;

    public override void ExecuteAction()
    {
        if (!IsSet(componentToDisable))
            return;

        componentToDisable.Enabled = false;
        Finish();
    }
}
