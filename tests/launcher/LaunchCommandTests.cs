/*
 * Checks how a command line becomes LaunchOptions and how bad input is turned down. Read splits a
 * line into arguments and returns what LaunchCommand hands to its callback. One test compares the
 * result with the expected options, and the other expects a StartFailure with exit code 2 and a
 * message of one line that names the culprit.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Launcher;

namespace Fossaro.Tests;

public sealed class LaunchCommandTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var wanted = new LaunchOptions
        {
            Camera = new CameraChoice.Webcam(2),
            Device = Device.AndroidNoPlanes,
            CameraRefusals = 3,
            Size = (1024, 768),
            IsFullscreen = true,
            DataFolder = "@here",
            Scene = "Gallery",
            DevKeys = true,
            IsVerbose = true,
        };

        Assert.Equal(new LaunchOptions(), Read(""));
        Assert.Equal(wanted, Read(
            "--camera webcam:2 --device android-no-planes --deny-camera 3 --size 1024x768 --fullscreen "
            + "--data-dir @here --scene Gallery --dev-keys --verbose"));
    }

    /// <summary>
    /// An unknown device is answered with the names that are accepted. 99999999999 does not fit in
    /// an int, and /dev/null is not a folder, so nothing can be created beneath it. The line break
    /// inside the scene's name has to become a space in the message.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "1280")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size 99999999999x720", "99999999999")]
    [InlineData("--device toaster", "android-needs-install")]
    [InlineData("--deny-camera -1", "-1")]
    [InlineData("--camera webcam:x", "webcam:x")]
    [InlineData("--camera no-such.mp4", "no-such.mp4")]
    [InlineData("--scene Now\nhere", "Now here")]
    [InlineData("--data-dir /dev/null/data", "/dev/null")]
    public void BadInputIsOneLineAndExitCodeTwoBeforeAnyWindowOpens(string commandLine, string named)
    {
        // Reading and starting share one lambda, so the failure may come from either.
        var failure = Assert.Throws<StartFailure>(() => DesktopApp.Start(Read(commandLine)));

        Assert.Equal(2, failure.ExitCode);
        Assert.Contains(named, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>
    /// Splits at spaces alone, so a value cannot contain one, while a line break stays inside its
    /// argument. An empty line gives no arguments at all.
    /// </summary>
    private static LaunchOptions Read(string commandLine)
    {
        LaunchOptions? read = null;
        LaunchCommand.Invoke(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), options => read = options);
        return read!;
    }
}
