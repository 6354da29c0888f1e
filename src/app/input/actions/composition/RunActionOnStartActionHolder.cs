/*
 * Runs a holder when this component starts, silently skipping an unset one.
 */
namespace Fossaro;

public sealed class RunActionOnStartActionHolder : Component
{
    public BaseActionHolder? actionToRun;

    protected override void OnStart() => actionToRun.ExecuteIfSet();
}
