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
    public void AWebcamIsOpenedOnlyForAsLongAsTheSystemTakesToAnswer()
    {
        var webcam = new GuardedCamera { Answer = CameraStatus.Denied };
        var permissions = new DesktopPermissions(cameraRefusals: 0, webcam);
        using var app = RunWith(permissions);

        Assert.False(Ask(app));
        Assert.False(permissions.IsGranted(IPermissions.Camera));
        webcam.Answer = CameraStatus.Running;
        Assert.True(Ask(app));
        Assert.Equal(CameraStatus.Closed, webcam.Status);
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

    private sealed class GuardedCamera : ICameraFeed
    {
        public CameraStatus Answer { get; set; }

        public CameraStatus Status { get; private set; }

        public CameraFrame? Frame => null;

        public void Open() => Status = Answer;

        public void Close() => Status = CameraStatus.Closed;

        public bool CopyPixels(Texture into) => false;
    }
}
