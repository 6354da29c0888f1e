/*
 * Holds back each page's button until that page has finished bouncing in. Continue ignores presses
 * in the first half second after the load, and then has TurnPage show the second page or leave for
 * ChooseScene.
 */
namespace Fossaro;

/// <summary>Two pages on playing safely, which come before the camera is first used.</summary>
public sealed class SafetyWarning : TwoPageScreen
{
    public SceneObject btn1 = null!;

    public void Continue()
    {
        if (TimeSinceSceneLoad >= ScreenScaling.DeafSeconds)
            TurnPage(bounce => bounce.Then(ActivateBtn), ExitScene);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        btn1.SetActive(false);
        btn2.SetActive(false);
        screen1.SetActive(true);
    }

    protected override void OnStart()
    {
        BounceIn(screen1).Then(ActivateBtn);
        screen2.SetActive(false);
    }

    /// <summary>
    /// Serves both bounces, and picks the button by the page on show.
    /// </summary>
    private void ActivateBtn()
    {
        if (screen1.ActiveSelf)
            btn1.SetActive(true);
        else if (screen2.ActiveSelf)
            btn2.SetActive(true);
    }

    private void ExitScene() => LeaveFor(Scenes.Names.ChooseScene);
}
