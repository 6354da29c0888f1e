using Fossaro.Engine;
using Fossaro.Room;

namespace Fossaro.Tools.Harness;

// Moving about in the room, which answers only while its camera is open. To walk, hold an arrow key.
public sealed partial class AppRun
{
    /// <summary>Where the user is and looks, in the world of plane tracking.</summary>
    public Pose Eye => Visitor.Eye;

    private Visitor Visitor => ((RoomCamera)Run.Host.Camera!).Visitor;

    /// <summary>Drags with the right button so as to turn by some degrees to the right and downward.</summary>
    public AppRun Look(float right, float down = 0, int frames = 15)
    {
        var drag = new Vector2(right, -down) * Screen.Height / Visitor.DegreesPerScreenHeight;
        Run.Input.SetKey(Key.RightMouseButton, isDown: true);
        for (int frame = 0; frame <= frames; frame++)
        {
            Run.Input.Hover(Screen.Center + drag * frame / frames);
            Step();
        }

        Run.Input.SetKey(Key.RightMouseButton, isDown: false);
        return Step();
    }

    /// <summary>Turns toward a point; <see cref="RoomSpace"/> finds the room's things in that world.</summary>
    public AppRun LookAt(Vector3 point, int frames = 15)
    {
        var (from, to) = (Eye.Rotation.ToEuler(), Rotations.Looking(point - Eye.Position).ToEuler());
        return Look(Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.X, to.X), frames);
    }

    /// <summary>Walks straight toward a point until it is that near along the floor, and looks at it.</summary>
    public AppRun WalkTo(Vector3 point, float within)
    {
        const float TimeToStop = 0.2f;
        LookAt(point);
        Run.Input.SetKey(Key.Up, isDown: true);
        WaitFor(() => ((point - Eye.Position) with { Y = 0 }).Length() <= within, what: $"a way to {point}");
        Run.Input.SetKey(Key.Up, isDown: false);
        return Wait(TimeToStop).LookAt(point);
    }
}
