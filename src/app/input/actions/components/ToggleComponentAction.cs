/*
 * Flips a component's enabled state, so two runs restore it; an unset target prevents finishing.
 */
namespace Fossaro;

public sealed class ToggleComponentAction : BaseActionHolder
{
    public Component? componentToEnable;

    public override void ExecuteAction()
    {
        if (!IsSet(componentToEnable))
            return;

        componentToEnable.Enabled = !componentToEnable.Enabled;
        Finish();
    }
}
