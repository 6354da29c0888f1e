/*
 * Checks two camera components by moving what they follow and stepping the clock by known amounts.
 * The stabilizer runs on physics steps and is cut short by a marker event. The gyro camera turns
 * over ordinary frames and reports its arrival through a delegate.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void TheStabilizedCameraLagsUntilAMarkerIsFound()
    {
        using var app = AppRun.Empty();
        var camera = new SceneObject("Camera").With(new Camera());
        var rig = new SceneObject("Rig").With(new ARCameraStabilizer()).Containing(camera).Spawn();
        app.Step(2, Clock.PhysicsStep);

        rig.Transform.Position = Vectors.Right;
        app.Step(1, Clock.PhysicsStep);
        // The rig jumped one unit, and one step closes 0.02 / 0.15 of that gap, so the camera
        // stands at about 0.133.
        Assert.Equal(0.02 / 0.15, camera.Transform.Position.X, tolerance: 1e-5);

        EventManager2.ExecuteEvent(EventManager2.instance, VuforiaEvents.TARGET_FOUND, new ImageTarget());
        Assert.Equal(Vectors.Right, camera.Transform.Position);
    }

    [Theory]
    [InlineData(false, GyroCam.CamControlType.NONE, 1)]
    [InlineData(true, GyroCam.CamControlType.ACTION, 0)]
    public void TheRigTurnsToItsTargetAndStopsUnlessItTracks(bool tracks, GyroCam.CamControlType then, int arrivals)
    {
        using var app = AppRun.Empty();
        var rig = SceneObject.Create("Camera").Add<GyroCam>();
        var target = SceneObject.Create("Target").Transform;
        target.Position = Vectors.Right;
        int arrived = 0;
        rig.AddRotationDelegate(_ => arrived++);

        rig.SetRotationTarget(target, tracks, rotationSpeed: 1);
        rig.SetGyroSelected(true);
        app.Wait(1);
        // At speed 1 the rig turns one radian a second, about 57.3 degrees. Another second would
        // carry it to 114.6, so reading 90 below shows that it stops at the target.
        Assert.Equal(Maths.DegreesPerRadian, rig.Transform.EulerAngles.Y, tolerance: 0.5);

        app.Wait(1);
        Assert.Equal(90, rig.Transform.EulerAngles.Y, tolerance: 0.01);
        Assert.Equal((then, arrivals), (rig.ControlType, arrived));
    }
}
