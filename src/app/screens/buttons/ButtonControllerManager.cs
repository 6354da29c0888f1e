using CoreLib;

namespace Fossaro;

/// <summary>The app-wide lock that keeps a button from starting an action while another is still running.</summary>
public sealed class ButtonControllerManager : Component
{
    private static readonly PerRun<bool> _buttonsEnabled = new(() => true);

    public static bool ButtonsEnabled
    {
        get => _buttonsEnabled.Value;
        set => _buttonsEnabled.Value = value;
    }

    public void ReEnableButtons(float waitDuration) => StartRoutine(EnableAfter(waitDuration));

    /// <summary>
    /// A new screen opens the lock, because the action that closed it may have gone with the old one.
    /// </summary>
    public void RegisterReEnableButtons(string sceneName, SceneViewController controller) => ReEnableButtons(0);

    protected override void OnStart()
    {
        ButtonsEnabled = true;
        Managers.Scene.RegisterSceneTransitionFinishedListener(RegisterReEnableButtons, priority: 0);
    }

    protected override void OnDestroyed()
    {
        if (Managers.Scene.Exists())
            Managers.Scene.UnregisterSceneTransitionFinishedListener(RegisterReEnableButtons);
    }

    private static IEnumerable<WaitFor> EnableAfter(float seconds)
    {
        yield return WaitFor.Seconds(seconds);
        ButtonsEnabled = true;
    }
}
