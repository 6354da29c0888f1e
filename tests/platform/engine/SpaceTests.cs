/*
 * Pins down the conventions of space: the order and range of angles, the left-handed axes, the
 * mapping between world and screen, and the choice of colliders along a ray. The expected numbers
 * are worked out by hand from simple set-ups, so a changed sign or axis shows up directly.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public class SpaceTests
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -20 becomes 340. A pitch of 180 comes back as a half
    /// turn of both yaw and roll, the same rotation. At a pitch of 90, yaw and roll turn about the
    /// same axis, and the roll reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    public void EulerAnglesReadBackBetween0And360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void SpaceIsLeftHanded()
    {
        Near.Equal(Vectors.Right, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward));
        Near.Equal(-Vectors.Up, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));
        Near.Equal(new Vector3(0, 270, 0), Rotations.Looking(-Vectors.Right).ToEuler());
        // Looking straight down is the awkward case, as the direction is parallel to the up axis
        // and gives no sideways axis by itself.
        Near.Equal(-Vectors.Up, Rotations.Looking(-Vectors.Up).Rotate(Vectors.Forward));
    }

    [Fact]
    public void ACameraMapsBetweenWorldAndScreenAndMirrorsWhatIsBehindIt()
    {
        using var app = AppRun.Empty();
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        // With a 90 degree field of view, half the view's height at depth 2 is 2 units, so an
        // offset of 1 is half of 360 pixels: 640 + 180 = 820 and 360 + 180 = 540. Behind the
        // camera the offsets change sign, giving 460 and 180.
        Near.Equal(new Vector3(820, 540, 2), camera.WorldToScreen(new Vector3(1, 1, 2)));
        Near.Equal(new Vector3(460, 180, -2), camera.WorldToScreen(new Vector3(1, 1, -2)));
        Near.Equal(new Vector3(1, 1, 2), camera.ScreenToWorld(new Vector3(820, 540, 2)));
        var clip = Vector4.Transform(new Vector3(1, 1, 2), camera.Projection(camera.Aspect));
        Near.Equal(new Vector2(180f / 640, 0.5f), new Vector2(clip.X, clip.Y) / clip.W);
    }

    [Fact]
    public void ARayHitsTheNearestColliderOfItsLayers()
    {
        using var app = AppRun.Empty();
        Collider Place(Collider collider, Layer layer, float z, float scale)
        {
            var transform = new Transform { LocalPosition = new(0, 0, z), LocalScale = new(scale) };
            return new SceneObject("Shape", transform) { Layer = layer }.Spawn().Add(collider);
        }

        var box = Place(new BoxCollider(), Layer.ControlsPlane, z: 10, scale: 4);
        var ball = Place(new SphereCollider(), Layer.Dinosaur, z: 5, scale: 2);
        // Nearer than the others but scaled to nothing, so it must not be hit.
        Place(new SphereCollider(), Layer.Dinosaur, z: 1, scale: 0);
        var ray = new Ray(Vector3.Zero, Vectors.Forward);

        var hits = Physics.RaycastAll(ray, LayerMask.Everything);
        // The ball's radius is 0.5 × 2 = 1, so it is met at 5 - 1 = 4; the box reaches 0.5 × 4 = 2
        // from its centre, so at 10 - 2 = 8.
        Assert.Equal([(ball, 4), (box, 8)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.Same(box, Physics.Raycast(ray, Layer.ControlsPlane)?.Collider);
        // At 1.5 to the side the ray misses the ball but would meet the box, which the layer rules
        // out.
        Assert.Null(Physics.Raycast(ray with { Origin = new(1.5f, 0, 0) }, Layer.Dinosaur));
        Assert.Null(Physics.Raycast(ray with { Direction = -Vectors.Forward }, LayerMask.Everything));
    }
}
