/*
 * Tests the lock that keeps buttons from starting an action twice, and the pulse shown before an
 * action runs. OneSecondAction counts its runs and finishes after a second, so a test can press
 * again before, during and after the lock. The lock is read through the static
 * ButtonControllerManager, so it is not tied to one button.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class ButtonLockTests
{
    [Fact]
    public void PressesAreIgnoredUntilHalfASecondAfterTheActionHasFinished()
    {
        using var app = AppRun.WithHubs();
        var action = SceneObject.Create("Button").Add<OneSecondAction>();
        var button = action.Owner.Add<UniversalCoroutineButton>();

        // The waits add up, so the presses come at 0, 0.5 and 1.4 seconds. The action ends at 1
        // and the lock opens at 1.5, so only the first press counts; the one at 1.55 runs the
        // action again.
        foreach (float wait in new[] { 0, 0.5f, 0.9f })
        {
            app.Wait(wait);
            button.ExecuteAction(action);
        }

        Assert.Equal(1, action.Runs);
        app.Wait(0.15f);
        button.ExecuteAction(action);
        Assert.Equal(2, action.Runs);
    }

    [Fact]
    public void ANewScreenOpensTheLockOfAnActionThatNeverFinished()
    {
        using var app = AppRun.WithHubs();
        TestScreen.AddScenes(app, [], "Next");
        var action = SceneObject.Create("Button").Add<OneSecondAction>();

        action.Owner.Add<UniversalCoroutineButton>().ExecuteAction(action);
        Managers.Scene.LoadScene("Next", showTransition: false);
        // Three frames are far less than the action's second, so only the change of scene can have
        // opened the lock.
        app.Step(3);

        Assert.True(ButtonControllerManager.ButtonsEnabled);
    }

    [Fact]
    public void TheActionFollowsThePulseOrRunsAtOnceWithNothingToPulse()
    {
        using var app = AppRun.Empty();
        var button = SceneObject.Create("Button");
        button.Transform.LocalScale = new Vector3(2);
        List<string> done = [];

        GameUtils.PulseButtonForActivation(button, () => done.Add("pulsed"));
        GameUtils.PulseButtonForActivation(null, () => done.Add("at once"));
        // The pulse shrinks the object to 0.9 of its own scale, hence 1.8 and not 0.9.
        Near.Equal(new Vector3(1.8f), button.Transform.LocalScale);

        app.Wait(0.35f);
        Near.Equal(new Vector3(2), button.Transform.LocalScale);
        // The call without an object came second but has no pulse to wait for, so its action runs
        // first.
        Assert.Equal(["at once", "pulsed"], done);
    }

    private sealed class OneSecondAction : CoroutineActionHolder
    {
        public int Runs { get; private set; }

        public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
        {
            // An iterator's body starts only when it is first advanced, so this counts started
            // coroutines and not mere calls.
            Runs++;
            yield return WaitFor.Seconds(1);
            actionFinishedCallback?.Invoke();
        }
    }
}
