/*
 * Switches a component on; with an unset target it does not finish, so no successor runs.
 */
namespace Fossaro;

public sealed class EnableComponentAction : BaseActionHolder
{
    public Component? componentToEnable;

    public override void ExecuteAction()
    {
        if (!IsSet(componentToEnable))
            return;

        componentToEnable.Enabled = true;
        Finish();
    }
}
