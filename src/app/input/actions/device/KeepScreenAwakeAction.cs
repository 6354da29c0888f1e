/*
 * Sets the display's sleep timeout to NeverSleep, then finishes at once.
 */
namespace Fossaro;

public sealed class KeepScreenAwakeAction : BaseActionHolder
{
    public override void ExecuteAction()
    {
        Host.Current.Display.SleepTimeout = IDisplay.NeverSleep;
        Finish();
    }
}
