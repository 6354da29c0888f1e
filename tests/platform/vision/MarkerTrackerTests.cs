/*
 * Plays filmed markers through a camera that reads files, with the tracker plugged into a running
 * app, and checks poses, errors and restarts. Each test begins with Start, which sets the camera,
 * tracker and app that Dispose later releases. From then on the tests only step the app, which
 * drives both devices.
 */
using Fossaro.Engine;
using Fossaro.Tools.Benches.Tracking;
using Fossaro.Tools.Harness;
using Fossaro.Vision;

namespace Fossaro.Tests.Vision;

public sealed class MarkerTrackerTests : IDisposable
{
    private const string Marker = "main";

    private readonly FilmedFiles files = new();
    private FileCamera camera = null!;
    private MarkerTracker tracker = null!;
    private AppRun app = null!;

    public void Dispose()
    {
        // The tracker goes before the camera it reads, and the files go last because the camera
        // plays from their folder.
        tracker.Dispose();
        camera.Dispose();
        app.Dispose();
        files.Dispose();
    }

    [Theory]
    [InlineData(Pace.InStep)]
    [InlineData(Pace.Live)]
    public void EachPoseBelongsToTheFrameShownWithIt(Pace pace)
    {
        // The marker is to the right in the bright frames and to the left in the dark ones.
        var bright = new Shot(200, Offset: new Vector2(10, 40)) { Light = 1 };
        var dark = new Shot(200, Offset: new Vector2(-10, 40)) { Light = 0.3f };
        Start(files.Video(bright, dark), pace);

        var seen = new HashSet<long>();
        for (int frame = 0; frame < 8; frame++)
        {
            // Add is false for a number already seen, so each round waits for another frame, and
            // only frames with a pose are counted.
            StepUntil(() => tracker.PoseOf(Marker) != null && seen.Add(tracker.Frame!.Value.Number));

            var pose = tracker.PoseOf(Marker)!.Value;
            // The picture itself tells which shot it holds: full light passes 160, a light of 0.3
            // doesn't.
            bool isBright = tracker.Frame!.Value.Picture!.Pixels.Where((_, i) => i % 4 == 0).Max() > 160;
            // Poses are in marker widths: an offset of 10 pixels on a marker 200 wide is 0.05, and
            // 40 pixels are 0.2.
            Assert.Equal(isBright ? 0.05 : -0.05, pose.Position.X, tolerance: 0.005);
            Assert.Equal(0.2, pose.Position.Y, tolerance: 0.005);
        }
    }

    [Fact]
    public void AVideoPlaysRoundAtItsOwnRateAndTheMarkerComesAndGoes()
    {
        Start(files.Video(new Shot(200), new Shot(200), null, null));

        app.WaitFor(() => tracker.PoseOf(Marker) != null);
        app.WaitFor(() => tracker.PoseOf(Marker) == null);
        // Only the first two of the four frames show the marker, so finding it again proves that
        // the video started over.
        app.WaitFor(() => tracker.PoseOf(Marker) != null);

        long before = camera.Frame!.Value.Number;
        app.Wait(0.4f);
        // 0.4 seconds at 25 frames a second are 10 frames, give or take one at the edges.
        Assert.InRange(camera.Frame!.Value.Number - before, 9, 11);
    }

    [Fact]
    public void ARefusedCameraIsAnErrorAndAStillPictureIsTrackedAfterARestart()
    {
        Start(files.Picture("still.png", files.Frame(new Shot(200))), Pace.Live, refusals: 1);
        app.WaitFor(() => tracker.Error == MarkerError.NoCameraAccess);
        Assert.Null(tracker.Frame);

        tracker.Stop();
        Assert.Equal(CameraStatus.Closed, camera.Status);

        // The same tracker and camera start again, and the only refusal is used up.
        StartTracker();
        StepUntil(() => tracker.PoseOf(Marker) != null);
        app.Wait(1);
        Assert.NotNull(tracker.PoseOf(Marker));
        Assert.Equal(MarkerError.None, tracker.Error);
    }

    [Fact]
    public void AVideoThatVanishesIsALostCamera()
    {
        string video = files.Video(new Shot(200), new Shot(200));
        Start(video);
        app.WaitFor(() => tracker.PoseOf(Marker) != null);

        File.Delete(video);

        app.WaitFor(() => tracker.Error == MarkerError.ExternalDeviceNotDetected);
        // The marker was found before the file went, so this shows that losing the camera also
        // clears the pose.
        Assert.Null(tracker.PoseOf(Marker));
    }

    private void Start(string file, Pace pace = Pace.InStep, int refusals = 0)
    {
        camera = new FileCamera(file, pace);
        tracker = new MarkerTracker(camera, pace);
        // The camera and tracker must exist by now, as the callback hands them to the app's host.
        app = AppRun.Empty(new AppRunOptions
        {
            CameraRefusals = refusals,
            Devices = host => host with { Camera = camera, Markers = tracker },
        });
        StartTracker();
    }

    /// <summary>A live tracker works in real time, so the app's own clock cannot bound the wait.</summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            app.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    private void StartTracker() =>
        tracker.Start([new MarkerTarget(Marker, Texture.FromFile(files.Marker.ToBytes(".png")))]);
}
