/*
 * Runs the marker tracker on camera frames of a rendered room and compares the poses it reports
 * with the floor plan. One app and one tracker serve the whole test: the main marker is checked
 * before and after a turn of the head, then the visitor walks to the DVD case, where the main
 * marker must have no pose.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools;
using Fossaro.Tools.Harness;
using Fossaro.Vision;

namespace Fossaro.Tests.Vision;

public class RoomMarkerTests
{
    [Fact]
    public void EachPrintInTheRenderedRoomIsFoundWhereItTrulyLies()
    {
        using var graphics = new OffscreenGraphics(Repository.Assets) { DrawsOnDemand = true };
        using var app = AppRun.Empty(new AppRunOptions
        {
            Devices = host => graphics.PlugInto(host) with { Markers = new MarkerTracker(host.Camera!, Pace.InStep) },
        });
        using var tracker = (MarkerTracker)app.Run.Host.Markers!;
        Print[] prints = [FloorPlan.MainMarker, FloorPlan.DvdCase];
        MarkerTarget[] targets =
            [.. prints.Select(print => new MarkerTarget(print.Picture, ResourceStore.Require<Texture>(print.Picture)))];

        tracker.Start(targets);
        app.Step(3);
        AssertTracked(FloorPlan.MainMarker);
        app.Look(right: -8, down: 5, frames: 4);
        AssertTracked(FloorPlan.MainMarker);

        // Walking with the tracker off spares the drawing of every frame on the way.
        tracker.Stop();
        app.Run.Host.Camera!.Open();
        app.Step().WalkTo(RoomSpace.ToWorld(FloorPlan.DvdCase.Centre), within: 0.9f);
        tracker.Start(targets);
        app.Step();
        AssertTracked(FloorPlan.DvdCase);
        Assert.Null(tracker.PoseOf(FloorPlan.MainMarker.Picture));

        void AssertTracked(Print print)
        {
            var pose = Assert.NotNull(tracker.PoseOf(print.Picture));
            // The tracker measures position in print widths, so a distance of 2 from a print 0.2 m
            // wide becomes 0.4 m.
            var inMetres = pose with { Position = pose.Position * print.Size.X };
            // The pose is relative to the camera, so the viewpoint of the tracked frame carries it
            // into the world.
            var found = tracker.Frame!.Value.Viewpoint.TransformPose(inMetres);
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(print.Yaw));

            Assert.InRange(Vector3.Distance(RoomSpace.ToWorld(print.Centre), found.Position), 0, 0.01);
            // Between unit vectors, a distance of 0.02 is a tilt of about 1.1 degrees.
            Assert.InRange(Vector3.Distance(Vector3.UnitY, found.Up), 0, 0.02);
            Assert.InRange(Vector3.Distance(new Vector3(sine, 0, cosine), found.Forward), 0, 0.02);
        }
    }
}
