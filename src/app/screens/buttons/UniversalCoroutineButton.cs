namespace Fossaro;

/// <summary>
/// Runs a button's action under the app-wide lock. The holder must call back and outlive its action, or the buttons
/// stay locked until the next screen.
/// </summary>
public sealed class UniversalCoroutineButton : Component
{
    private const float RestAfterAction = 0.5f;

    public void ExecuteAction(CoroutineActionHolder actionHolder)
    {
        if (!ButtonControllerManager.ButtonsEnabled)
            return;

        actionHolder.ExecuteAction(OnActionFinished);
        ButtonControllerManager.ButtonsEnabled = false;
        Log.Info("Buttons disabled");
    }

    private static void OnActionFinished()
    {
        TKManagers.ButtonController.ReEnableButtons(RestAfterAction);
        Log.Info("BUTTONS ENABLED");
    }
}
