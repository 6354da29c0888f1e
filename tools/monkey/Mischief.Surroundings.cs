using Fossaro.Engine;
using Fossaro.Room;

namespace Fossaro.Tools.Monkeying;

// The keys, the window and the camera. The arrow keys walk through the room.
internal sealed partial class Mischief
{
    private static readonly (int Width, int Height)[] CommonSizes = [(1280, 720), (1024, 768), (640, 360), (840, 360)];

    private void ToggleKey()
    {
        var key = Enum.GetValues<Key>().Where(Input.IsDown).DefaultIfEmpty(OneOf(Enum.GetValues<Key>())).First();
        bool goesDown = !Input.IsDown(key);
        diary.Note($"{(goesDown ? "hold" : "release")} the key {key}");
        app.Run.Input.SetKey(key, goesDown);
        app.Step();
    }

    /// <summary>Also to sizes that the real window never gives, which may look wrong but must not break.</summary>
    private void Resize()
    {
        int AnySide() => OneTimeIn(3) ? random.Next(4) : random.Next(1500);
        var (width, height) = OneTimeIn(3) ? (AnySide(), AnySide()) : OneOf(CommonSizes);
        diary.Note($"resize to {width}x{height}");
        app.Resize(width, height);
    }

    private void LookAround()
    {
        var (right, down) = (Between(-180, 180), Between(-100, 100));
        diary.Note($"look {right:0} degrees right and {down:0} down");
        app.Look(right, down, AFewFrames());
    }

    private void LookAtMarker()
    {
        var print = OneOf([FloorPlan.MainMarker, FloorPlan.DvdCase]);
        diary.Note($"look at {print.Picture} and step toward it");
        app.LookAt(RoomSpace.ToWorld(print.Centre), AFewFrames());
        app.Run.Input.SetKey(Key.Up, isDown: true);
        app.Step(AFewFrames(), frameSeconds: 0.2f);
        app.Run.Input.SetKey(Key.Up, isDown: false);
    }
}
