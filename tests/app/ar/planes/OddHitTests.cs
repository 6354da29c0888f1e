/*
 * Makes the plane tracker report hits that the room would not give and checks where the dinosaur
 * ends up. Start wraps the host's tracker in SteeredPlanes before the run begins, then enters the
 * AR scene and chooses a dinosaur. Force sets the pose that later rays hit, and the tap that
 * follows in most tests acts on it.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.Tests.FloorPlay;

namespace Fossaro.Tests;

public sealed class OddHitTests
{
    [Fact]
    public void TheUndersideOfAPlaneTakesNeitherTheDinosaurNorAFollowerOfTheScreenCentre()
    {
        using var app = Start(Device.Android);
        var standing = app.Dinosaur!.Transform.Position;
        var follower = SceneObject.Create("Follower").With(new ARHitPositioning()).Transform;

        // The three frames run before the pose is forced, so the follower can take its height from
        // the real floor. Afterwards each ray reports height 1, and neither object may accept it.
        Force(app.Step(3), new Pose(new Vector3(0, 1, 3), Quaternion.Identity));
        app.TapAt(OpenFloor).Wait(HopSeconds);

        Assert.Equal(standing, app.Dinosaur.Transform.Position);
        Assert.Equal(FloorHeight - 0.01, follower.Position.Y, tolerance: 1e-4);
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void ATapOnAPlaneBeyondReachMovesTheDinosaurAtTheDistanceItHas(Device device)
    {
        using var app = Start(device);
        float Distance() => Vector3.Distance(app.Eye.Position, app.Dinosaur!.Transform.Position);
        float before = Distance();

        Force(app, new Pose(new Vector3(0, FloorHeight, 100), Quaternion.Identity));
        app.TapAt(OpenFloor).Wait(HopSeconds);

        // A hit 100 units away must not change the distance, so the position right of the centre
        // is what proves a move. The one thump belongs to the first landing; this move adds none.
        Assert.Equal(before, Distance(), tolerance: 0.05);
        Assert.True(app.Feet().X > Screen.Center.X);
        Assert.Equal(1, app.Thumps());
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(20, 20)]
    public void OnlyARealSlopeTiltsTheDinosaurThatHopsOntoIt(float slope, float tilt)
    {
        using var app = Start(Device.Android);

        // A turn about Z by the slope leans the plane's normal by the same angle: 4 degrees must
        // be ignored, 20 must be copied in full.
        Force(app, new Pose(new Vector3(1, FloorHeight, 2), Rotations.Euler(0, 0, slope)));
        app.TapAt(OpenFloor).Wait(HopSeconds);

        Assert.Equal(tilt, Vectors.Angle(Vectors.Up, app.Dinosaur!.Transform.Up), tolerance: 0.1);
    }

    /// <summary>
    /// The cast needs a run made by Start, and the pose stays forced until the run ends.
    /// </summary>
    private static void Force(AppRun app, Pose hit) => ((SteeredPlanes)app.Run.Host.Planes).Forced = hit;

    private static AppRun Start(Device device)
    {
        var options = new AppRunOptions
        {
            Device = device,
            Scene = nameof(Scenes.Names.ChooseScene),
            Devices = host => host with { Planes = new SteeredPlanes(host.Planes) },
        };
        return AppRun.Start(options).ToARScene().Choose(DinoNames.TOY_TREX);
    }
}
