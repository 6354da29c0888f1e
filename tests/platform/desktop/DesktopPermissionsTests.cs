/*
 * Checks that DesktopPermissions refuses the camera a set number of times and then grants it, and
 * that a webcam's own consent decides when one is given. RunWith puts the permissions under test
 * into the app's host; Ask requests the camera through that host and runs the app until the answer
 * is done.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class DesktopPermissionsTests
{
    [Fact]
    public void EachRefusalTakesItsTimeAndThenTheCameraIsGranted()
    {
        var permissions = new DesktopPermissions(cameraRefusals: 2);
        using var app = RunWith(permissions);
        Assert.True(permissions.IsGranted(IPermissions.WriteStorage));

        Assert.False(Ask(app));
        Assert.False(Ask(app));
        Assert.False(permissions.IsGranted(IPermissions.Camera));
        Assert.InRange(Clock.Time, 3, 5);
        Assert.True(Ask(app));
        Assert.True(permissions.IsGranted(IPermissions.Camera));
    }

    [Fact]
    public void TheSystemAnswersForAWebcamAndItsYesIsRemembered()
    {
        var webcam = new GuardedCamera(null, false, null, null, true);
        var permissions = new DesktopPermissions(cameraRefusals: 0, webcam);
        using var app = RunWith(permissions);

        Assert.False(Ask(app));
        Assert.False(permissions.IsGranted(IPermissions.Camera));
        Assert.True(Ask(app));
        // The only true is the last answer in the queue, so another AskSystem would throw on an
        // empty queue. This new object must therefore answer from what the first one stored.
        Assert.True(new DesktopPermissions(cameraRefusals: 0, webcam).IsGranted(IPermissions.Camera));
    }

    private static AppRun RunWith(IPermissions permissions) =>
        AppRun.Empty(new AppRunOptions { Devices = host => host with { Permissions = permissions } });

    private static bool Ask(AppRun app)
    {
        var answer = Host.Current.Permissions.Request(IPermissions.Camera);
        app.WaitFor(() => answer.IsDone);
        return answer.Result;
    }

    private sealed class GuardedCamera(params bool?[] answers) : ICameraConsent
    {
        private readonly Queue<bool?> answers = new(answers);

        public bool? AskSystem() => answers.Dequeue();
    }
}
