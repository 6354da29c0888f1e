/*
 * Runs plane sessions in the simulated room and checks which planes are found, how they grow and
 * where rays hit them. A test starts a session, passes time or turns the view, then casts a ray
 * through the screen and compares the hit with the floor plan. Others follow the session itself:
 * its events, its restart, and what it answers on phones without the service or the camera.
 */
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;
using static Fossaro.Engine.PlaneAvailability;
using static Fossaro.Engine.PlaneSessionStatus;

namespace Fossaro.Tests.Room;

public sealed class RoomPlaneTrackerTests
{
    /// <summary>
    /// The floor plan measures heights from the floor, so the table's base raised to its own height
    /// is the middle of its top.
    /// </summary>
    private static readonly Vector3 TableTop =
        RoomSpace.ToWorld(FloorPlan.Table.Base with { Y = FloorPlan.Table.Size.Y });
    private static readonly Vector3 FloorBehind = RoomSpace.ToWorld(new Vector3(0, 0, -2.6f));

    private static IPlaneTracker Tracker => Host.Current.Planes;

    /// <summary>
    /// Each read casts a new ray, so the answer follows the view and the planes found so far; null
    /// means that nothing was hit.
    /// </summary>
    private static PlaneHit? CentreHit => Tracker.Raycast(Screen.Center, RaycastKinds.Default);

    [Fact]
    public void FindsTheFloorWithinTwoSecondsWithoutTheUserMoving()
    {
        using var app = StartSession().Wait(1);
        Assert.Equal(PlaneSessionStatus.Tracking, Tracker.Status);
        Assert.Empty(Tracker.Planes);
        Assert.Null(CentreHit);

        app.WaitFor(() => CentreHit != null, seconds: 1);

        var hit = CentreHit!.Value;
        Assert.True(hit.Plane!.IsTracking);
        // The world's origin is the eye's start, so the floor lies at minus the eye's height and
        // the length of a hit's position is its distance from the eye.
        Assert.Equal(-FloorPlan.StartEye.Y, hit.Pose.Position.Y, 0.001f);
        Assert.InRange(hit.Pose.Position.Length(), 2.4f, 2.8f);
        Assert.Equal(hit.Pose, Tracker.CreateAnchor(hit).Pose);
    }

    [Fact]
    public void APlaneGrowsOnlyWhereItIsLookedAtAndNeverBeyondTheWalls()
    {
        // Six seconds ahead have found the floor, but a single frame is too short for it to grow
        // behind. There the unbounded plane is hit, its extent is not, and a feature point names
        // no plane.
        using var app = StartSession().Wait(6).LookAt(FloorBehind, frames: 1);
        Assert.Null(Tracker.HitTest(Rect.Unit.Center, ARHitTestResultType.ExistingPlaneUsingExtent));
        Assert.NotNull(Tracker.HitTest(Rect.Unit.Center, ARHitTestResultType.ExistingPlane)!.Value.Plane);
        Assert.Null(Tracker.HitTest(Rect.Unit.Center, ARHitTestResultType.FeaturePoint)!.Value.Plane);

        app.Wait(4);

        var floor = Tracker.HitTest(Rect.Unit.Center, ARHitTestResultType.ExistingPlaneUsingExtent)!.Value.Plane!;
        // After looking both ways the floor has the room's full width and length, and no more.
        Assert.True(Vector2.Distance(new Vector2(FloorPlan.Width, FloorPlan.Length), floor.Size) < 0.01f);
        app.Look(0, down: -50);
        Assert.Null(CentreHit);
    }

    [Fact]
    public void TheTableIsHitBeforeTheFloorBehindIt()
    {
        using var app = StartSession().LookAt(TableTop).Wait(4);

        var hit = CentreHit!.Value;

        Assert.True(Vector3.Distance(TableTop, hit.Pose.Position) < 0.01f);
        Assert.Equal(TableTop.Y, hit.Plane!.Pose.Position.Y, 0.001f);
        Assert.True(Vectors.Angle(Vectors.Up, hit.Pose.Up) < 0.1f);
        // The eye is at the origin, so the table's position without its height is the level
        // direction away from the viewer, which the hit must face.
        Assert.True(Vectors.Angle(TableTop with { Y = 0 }, hit.Pose.Forward) < 0.1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 900)]
    public void AHitLiesUnderItsPixelForACameraThatShowsTheFrame(int width, int height)
    {
        using var app = StartSession().Resize(width, height).Look(20, down: 10).HoldKey(Key.Left, 0.4f).Wait(4);
        // A camera with the feed's field of view and the tracker's pose must project the hit back
        // to the point the ray went through.
        var camera = new Camera { FieldOfView = Host.Current.Camera!.Frame!.Value.FieldOfView };
        new SceneObject("Camera").With(camera).Spawn().Transform.Pose = Tracker.CameraPose;
        // Off centre on purpose: at the centre a wrong field of view or aspect would not show.
        var viewportPoint = new Vector2(0.2f, 0.3f);

        // Raycast takes pixels while HitTest takes fractions of the view, hence the product with
        // the screen's size.
        var hit = Tracker.Raycast(viewportPoint * Screen.Size, RaycastKinds.PlaneWithinPolygon)!.Value;

        Assert.True(Vector2.Distance(viewportPoint, camera.WorldToViewport(hit.Pose.Position).XY()) < 0.001f);
        Assert.Equal(hit.Plane, Tracker.HitTest(viewportPoint, ARHitTestResultType.ExistingPlaneUsingExtent)?.Plane);
    }

    [Fact]
    public void PlanesAreAddedUpdatedUntilTheyRestAndRemovedWithTheSession()
    {
        using var app = StartSession(new AppRunOptions { Device = Device.Ios });
        var events = new List<string>();
        Tracker.PlaneAdded += plane => events.Add($"added {plane.Identifier}");
        Tracker.PlaneUpdated += plane => events.Add($"updated {plane.Identifier}");
        Tracker.PlaneRemoved += plane => events.Add($"removed {plane.Identifier}");

        app.Wait(6);
        Assert.Equal(["added floor", "updated floor"], events.Where(line => line.EndsWith("floor")).Distinct());
        // The list is emptied once the planes should be at rest, so an update in the next second
        // would show up beside the two removals.
        events.Clear();
        app.Wait(1);
        Tracker.Stop();

        Assert.Equal(["removed floor", "removed table"], events.Order());
        Assert.Equal(CameraStatus.Closed, Host.Current.Camera!.Status);
        Tracker.Start();
        // Half a second is too short to find a plane, so one seen here would be left over from the
        // stopped session.
        app.Wait(0.5f);
        Assert.Empty(Tracker.Planes);
        Assert.Null(CentreHit);
    }

    [Theory]
    [InlineData(Device.Android, Installed, Tracking, true)]
    [InlineData(Device.AndroidNeedsInstall, NotInstalled, ServiceNotAvailable, true)]
    [InlineData(Device.AndroidNoPlanes, DeviceNotCapable, ConfigurationNotSupported, false)]
    public void EachPhoneAnswersForItsService(
        Device device, PlaneAvailability availability, PlaneSessionStatus status, bool installs)
    {
        using var app = StartSession(new AppRunOptions { Device = device });
        var check = Tracker.CheckAvailability();
        app.Wait(1);
        Assert.Equal((true, availability, status), (check.IsDone, check.Result, Tracker.Status));

        var install = Tracker.RequestInstall();
        app.WaitFor(() => install.IsDone);
        // The first start failed where the service was missing. After the install a new start must
        // find the floor, while a phone that can't have the service still hits nothing.
        Tracker.Start();
        app.Wait(2);

        Assert.Equal(installs, install.Result);
        Assert.Equal(installs, CentreHit != null);
    }

    [Fact]
    public void ARefusedCameraEndsTheSessionAndTheNextOneAsksAgain()
    {
        // One refusal is used up by the first start, so the second succeeds only if it asks again.
        using var app = StartSession(new AppRunOptions { CameraRefusals = 1 }).Wait(2);
        Assert.Equal(PlaneSessionStatus.PermissionNotGranted, Tracker.Status);
        Assert.Null(Host.Current.Camera!.Frame);

        Tracker.Start();

        app.WaitFor(() => CentreHit != null, seconds: 3);
    }

    private static AppRun StartSession(AppRunOptions? options = null)
    {
        // The app comes first because Tracker belongs to the current host, which the app sets up.
        var app = AppRun.Empty(options);
        Tracker.Start();
        return app;
    }
}
