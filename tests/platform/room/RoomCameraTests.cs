/*
 * Drives an app through simulated mouse, keys and time, and checks the eye, the camera feed's
 * frames and the scenery in them. The test framework makes a new instance for each test, so each
 * starts with a fresh app, an opened feed and one step taken. The helpers read the feed from the
 * current host at each use, so a frame read after a step may be a newer one.
 */
using Fossaro.Engine;
using Fossaro.Room;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Room;

public sealed class RoomCameraTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, which needs the app's host to reach
    /// the feed.
    /// </summary>
    private readonly AppRun app = AppRun.Empty();

    public RoomCameraTests()
    {
        Feed.Open();
        app.Step();
    }

    private static ICameraFeed Feed => Host.Current.Camera!;

    private static CameraFrame Frame => Feed.Frame!.Value;

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyTheRightButtonLooksAndTheViewNeverTurnsOver()
    {
        var start = app.Eye;
        app.Drag(new Vector2(300, 300), new Vector2(700, 500));
        Assert.Equal(start, app.Eye);

        Host.Current.Gyroscope!.Enabled = true;
        // 400 degrees is far past straight down. A pitch that wrapped would end at 40 degrees,
        // with Y near -0.64, and one that tipped over would turn X negative.
        app.Look(90, down: 400);

        Assert.True(app.Eye.Forward is { X: > 0, Y: < -0.99f });
        Assert.Equal(app.Eye, Frame.Viewpoint);
        Assert.Equal(app.Eye.Rotation, Host.Current.Gyroscope.Attitude);
    }

    [Fact]
    public void TheKeysWalkLevelAndRelativeToTheView()
    {
        // Facing +X, left is +Z. Up is held twice as long as Left, so X ends at about twice Z, and
        // Y stays exactly 0.
        app.Look(90).HoldKey(Key.Up, 1).HoldKey(Key.Left, 0.5f).Wait(0.5f);

        Assert.True(app.Eye.Position is { X: > 1 and < 1.4f, Y: 0, Z: > 0.4f and < 0.8f }, app.Eye.Position.ToString());
    }

    [Fact]
    public void NoWalkLeavesTheRoomOrEntersFurnitureEvenWithStalledFrames()
    {
        // The fixed seed repeats the same hundred headings in every run.
        var random = new Random(7);
        var visited = new Bounds();
        app.Run.Input.SetKey(Key.Up, isDown: true);
        for (int frame = 0; frame < 6000; frame++)
        {
            if (frame % 60 == 0)
                app.Look(random.Next(360), frames: 1);
            // Every other frame lasts two seconds, long enough for an unchecked step to jump
            // through a wall or a table.
            var eye = app.Step(frameSeconds: frame % 2 == 0 ? 2 : AppRun.FrameSeconds).Eye.Position;
            visited = visited.Union(new Bounds(eye, eye));
            Assert.True(RoomSpace.Interior.Contains(eye));
            // The eye is moved to the piece's mid-height, so walking above low furniture counts as
            // entering it.
            Assert.DoesNotContain(RoomSpace.Furniture, piece => piece.Contains(eye with { Y = piece.Center.Y }));
        }

        // A camera that stuck at its start would pass the checks above, so the walk must also have
        // covered the room.
        Assert.True(visited.Size is { X: > 4.5f, Z: > 5.5f });
    }

    [Fact]
    public void AFrameIsNewOnlyWhenItWouldLookDifferent()
    {
        app.HoldKey(Key.Up, 0.2f).Wait(0.3f);
        long still = Frame.Number;
        app.Wait(1);
        Assert.Equal(still, Frame.Number);

        app.Resize(400, 300);

        // The copy has to reshape this texture: its aspect goes from 1 to that of the resized
        // window.
        var pixels = new Texture(1, 1);
        Assert.True(Frame.Number > still && Feed.CopyPixels(pixels));
        Assert.Equal(4f / 3, pixels.Aspect, 0.002f);
        Feed.Close();
        Assert.False(Feed.CopyPixels(pixels));
    }

    /// <summary>
    /// The marker tracker has a copy made in most frames. The runtime may allocate once while the copy's code is
    /// compiled again, so the least of a few rounds is judged: what a copy itself allocates shows in every round.
    /// </summary>
    [Fact]
    public void ACopyOfTheFrameAllocatesNothing()
    {
        const int Copies = 60, Rounds = 4;
        var pixels = new Texture(1, 1);
        double leastBytesACopy = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int copy = 0; copy < Copies; copy++)
                Feed.CopyPixels(pixels);
            double bytesACopy = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Copies;
            leastBytesACopy = Math.Min(leastBytesACopy, bytesACopy);
        }

        Assert.True(leastBytesACopy < 1, $"A copy allocated {leastBytesACopy:0} bytes.");
    }

    [Fact]
    public void TheSceneryIsCheapToDrawAndHasItsFloorWhereThePlanesDo()
    {
        var scenery = Frame.Scenery!;

        Assert.InRange(scenery.Count, 3, 8);
        Assert.InRange(scenery.Sum(item => item.Mesh.IndexCount) / 3, 1000, 12_000);
        Assert.All(scenery, item => Assert.True(item.Material is { Shader: Shaders.Unlit, MainTexture: not null }));
        var floor = LargestTriangle(scenery[^1]);
        Assert.True(Vector3.Distance(RoomSpace.Interior.Min, floor.Min) < 0.001f);
        Assert.True(Vector3.Distance(RoomSpace.Interior.Size with { Y = 0 }, floor.Size) < 0.001f);
    }

    /// <summary>The box around it. The floor is one quad, drawn last among smaller things.</summary>
    private static Bounds LargestTriangle(DrawItem item)
    {
        var triangles = item.Mesh.Indices.Select(index => item.Mesh.Positions[index]).Chunk(3);
        // The cross product's length is twice the triangle's area, which ranks them just as well.
        // Half of a rectangular quad has the same box as the whole.
        var largest = triangles.MaxBy(at => Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length());
        return Bounds.Of(largest).Transformed(item.ToWorld);
    }
}
