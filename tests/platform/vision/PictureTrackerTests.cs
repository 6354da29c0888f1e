/*
 * Films markers at known widths, tilts and offsets, runs the tracker on the frames and compares
 * its answers with the geometry of the shot. Some tests show a marker cold, to judge the search
 * alone. Others show a series of shots to one trial, where what the tracker holds from earlier
 * frames matters, so the order of the shots is part of the test.
 */
using Fossaro.Tools.Benches.Tracking;
using Fossaro.Vision;
using OpenCvSharp;
using static Fossaro.Tests.Vision.SmallTrial;

namespace Fossaro.Tests.Vision;

public class PictureTrackerTests
{
    private static readonly Shot Plain = new(Width: 200, Tilt: 30, Spin: 15);

    [Fact]
    public void FindsEachMarkerColdToHalfAPixelAndNeverTheOther()
    {
        using var trial = OfBoth();
        Shot[] shots =
        [
            new(120, Tilt: 45, Spin: 200, Offset: new Vector2(90, -60)),
            new(160, Tilt: 60, Spin: 70, Roll: 40),
            Plain with { Light = 0.25f, Blur = 1.5f },
        ];

        // Three shots of each of two markers make six outcomes. Both markers are known to the
        // tracker, so a sighting of the one not shown counts as a stranger.
        foreach (var outcome in shots.SelectMany(shot => new[] { Main, DvdCase }.Select(i => trial.ShowCold(i, shot))))
        {
            Assert.True(outcome.Found);
            Assert.InRange(outcome.CornerErrors.Max(), 0, 0.5);
            Assert.Equal(0, outcome.Strangers);
        }
    }

    [Fact]
    public void TheThoroughSearchFindsWhatTheQuickOneMisses()
    {
        using var trial = OfMain();
        // At 78 degrees the marker is squashed to about a fifth of its height, as cos 78° is 0.21.
        // The test fails too if the quick search comes to find it.
        var steep = new Shot(300, Tilt: 78, Spin: 30);

        Assert.False(trial.ShowCold(Main, steep).Found);
        Assert.True(trial.ShowCold(Main, steep, SearchMode.Thorough).Found);
    }

    [Fact]
    public void IsNotFooledByAMirrorImageAScrapClutterOrNothing()
    {
        using var trial = OfMain();
        var marker = trial.Pictures[Main];
        using var mirrored = marker.Flip(FlipMode.Y);
        // An eighth of the marker: half its width by a quarter of its height. It is a view into
        // the marker's own pixels, so the trial must outlive it.
        using var scrap = new Mat(marker, new Rect(0, 0, marker.Width / 2, marker.Height / 4));
        Mat[] frames =
        [
            trial.Studio.Film((mirrored, Plain)),
            trial.Studio.Film((scrap, new Shot(130))),
            trial.Studio.Film(),
            new Mat(360, 480, MatType.CV_8UC1, Scalar.Black),
            new Mat(1, 1, MatType.CV_8UC1, Scalar.Black),
        ];

        // The thorough search finds more than the quick one, which makes it the harder test for
        // false finds.
        Assert.All(frames, frame => Assert.Empty(trial.Tracker.Track(frame, trial.Studio.Camera, SearchMode.Thorough)));
    }

    [Theory]
    [InlineData(40, 30, 0)]
    [InlineData(200, 80, 0)]
    [InlineData(200, 30, 0.5f)]
    public void ALockHoldsWhenSmallSteepOrHalfCovered(float width, float tilt, float covered)
    {
        const int steps = 24;
        using var trial = OfMain();

        for (int step = 0; step <= steps; step++)
        {
            float progress = (float)step / steps;
            // Width shrinks by an equal ratio at each step, about 0.935 on the way from 200 to 40,
            // so no step is relatively larger than another. Step 0 is the plain shot, where the
            // lock is first gained.
            var shot = Plain with
            {
                Width = Plain.Width * MathF.Pow(width / Plain.Width, progress),
                Tilt = float.Lerp(Plain.Tilt, tilt, progress),
                Covered = covered * progress,
                Offset = new Vector2(80 * progress, 0),
            };
            Assert.True(trial.Show(Main, shot).Found, $"lost at {shot}");
        }
    }

    [Fact]
    public void LetsGoAtOnceAndPicksUpASecondMarkerWhileHoldingTheFirst()
    {
        using var trial = OfBoth();
        var left = (trial.Pictures[Main], new Shot(180, Offset: new Vector2(-110, 0)));
        var right = (trial.Pictures[DvdCase], new Shot(150, Offset: new Vector2(110, 0)));
        // Runs the tracker on one new frame and names what it sees; the names are the markers'
        // indices as text.
        string[] Seen(params (Mat, Shot)[] subjects)
        {
            using var frame = trial.Studio.Film(subjects);
            return [.. trial.Tracker.Track(frame, trial.Studio.Camera).Select(sighting => sighting.Target.Name)];
        }

        Assert.Equal(["0"], Seen(left));
        // The second marker may take up to 30 frames to be found, but it must then be seen
        // together with the first.
        Assert.Contains(Enumerable.Range(0, 30), _ => Seen(left, right) is ["0", "1"]);
        // A single frame without the left marker must be enough to drop it.
        Assert.Equal(["1"], Seen(right));
    }

    [Fact]
    public void AnUprightMarkerHasYTowardTheCameraAndZUpAndIsOneUnitWide()
    {
        using var trial = OfMain();
        var camera = trial.Studio.Camera;

        var sighting = trial.Show(Main, new Shot(240)).Sighting!;

        // A marker one unit wide appears focal length / depth pixels wide, so 240 pixels put it at
        // a depth of focal length / 240.
        AssertNear(new Vector3(0, 0, camera.FocalLength / 240), sighting.Pose.Position);
        AssertNear(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, sighting.Pose.Rotation));
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, sighting.Pose.Rotation));
        // The marker is centred at (240, 180) and is 240 by 180 pixels, so its first corner, the
        // top left, is at (120, 90).
        Assert.InRange(Vector2.Distance(new Vector2(240 - 120, 180 - 90), sighting.Corners[0]), 0, 0.2);
    }

    [Fact]
    public void ThePoseIsSteadyAtRestAndDoesNotTrailAMove()
    {
        using var trial = OfMain();
        var camera = trial.Studio.Camera;
        // Half a marker width out from the surface, toward the camera, so a small wobble in the
        // tilt shows as a sideways move.
        var top = new Vector3(0.2f, 0.5f, 0);
        Vector2 SeenTop(Shot shot) => camera.Project(trial.Show(Main, shot).Sighting!.Pose.TransformPoint(top));

        var facing = new Shot(130, Tilt: 4) { Light = 0.3f };
        // The first 20 of 30 frames let the pose settle. ToArray films them all now, before the
        // move.
        var resting = Enumerable.Range(0, 30).Select(_ => SeenTop(facing)).ToArray()[20..];
        Assert.InRange(resting.Zip(resting.Skip(1), Vector2.Distance).Max(), 0, 0.1);

        var moved = facing with { Width = 140, Tilt = 20, Roll = 5, Offset = new Vector2(25, 10) };
        // The first frame after the move is compared with the shot's true pose, so a pose smoothed
        // over earlier frames would lag by more than a pixel.
        Assert.InRange(Vector2.Distance(camera.Project(moved.Pose(camera).TransformPoint(top)), SeenTop(moved)), 0, 1);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
