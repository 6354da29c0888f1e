/*
 * Renders the room offscreen at two window shapes and lets the tracker search those pixels for
 * both prints, first from the start and then near the table. Each time one print must be found,
 * the other not, and the found pose must agree with the floor plan.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools;
using Fossaro.Tools.Harness;
using Fossaro.Vision;

namespace Fossaro.Tests.Room;

/// <summary>The real tracker on the real renderer's pixels: the prints must be easy for a child to find.</summary>
public sealed class RoomMarkerTests
{
    private static readonly Print[] Prints = [FloorPlan.MainMarker, FloorPlan.DvdCase];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheMainMarkerIsFoundAloneAtTheStartAndTheDvdCaseAloneAtTheTable(int width, int height)
    {
        using var graphics = new OffscreenGraphics(Repository.Assets) { DrawsOnDemand = true };
        using var app = AppRun.Empty(new AppRunOptions { Width = width, Height = height, Devices = graphics.PlugInto });
        using var tracker = new MarkerTracker(Host.Current.Camera!, Pace.InStep);
        var paths = Prints.Select(print => print.Picture);
        tracker.Start([.. paths.Select(path => new MarkerTarget(path, ResourceStore.Load<Texture>(path)!))]);

        AssertFindsOnly(FloorPlan.MainMarker);
        app.WalkTo(RoomSpace.ToWorld(FloorPlan.DvdCase.Centre), within: 1);
        AssertFindsOnly(FloorPlan.DvdCase);

        void AssertFindsOnly(Print wanted)
        {
            // Ten frames give the tracker time to find the wanted print and to let go of the one
            // before.
            for (int frame = 0; frame < 10; frame++)
            {
                app.Step();
                tracker.Poll();
            }

            Assert.Equal([wanted], Prints.Where(print => tracker.PoseOf(print.Picture) != null));
            // Positions come in marker widths as the eye sees them, so they are scaled by the
            // print's width and then taken from the eye's space to the world's.
            var inMarkerWidths = tracker.PoseOf(wanted.Picture)!.Value.Position;
            var measured = app.Eye.TransformPoint(inMarkerWidths * wanted.Size.X);
            Assert.InRange(Vector3.Distance(RoomSpace.ToWorld(wanted.Centre), measured), 0, 0.02f);
        }
    }
}
