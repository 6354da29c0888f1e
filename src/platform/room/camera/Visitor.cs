namespace Fossaro.Room;

/// <summary>The user in the room: a drag with the right button looks around, and the arrow keys walk.</summary>
public sealed class Visitor
{
    /// <summary>How near the eye comes to a wall or to furniture.</summary>
    public const float Clearance = 0.28f;

    /// <summary>How far a drag turns the view.</summary>
    public const float DegreesPerScreenHeight = 90;

    /// <summary>Puts the middle of the rug in the middle of the view.</summary>
    private const float StartPitch = 26;

    private const float HighestPitch = -60;
    private const float LowestPitch = 85;
    private const float Speed = 1.2f;
    private const float Acceleration = 7;

    /// <summary>A stalled frame must not carry the user through the furniture.</summary>
    private const float LongestStep = 0.1f;

    private Vector3 position;
    private Vector3 velocity;
    private float yaw;
    private float pitch = StartPitch;
    private Vector2? lastPointer;

    public Pose Eye => new(position, Rotations.Euler(pitch, yaw, 0));

    internal void FollowInput()
    {
        Look();
        Walk(MathF.Min(Clock.DeltaTime, LongestStep));
    }

    private static float Axis(Key negative, Key positive) =>
        (Input.IsDown(positive) ? 1 : 0) - (Input.IsDown(negative) ? 1 : 0);

    private static bool IsFree(Vector3 point)
    {
        var margin = new Vector3(Clearance);
        return new Bounds(RoomSpace.Interior.Min + margin, RoomSpace.Interior.Max - margin).Contains(point)
            && RoomSpace.Furniture.All(piece => LevelDistance(point, piece) >= Clearance);
    }

    private static float LevelDistance(Vector3 point, Bounds box) =>
        ((point - Vector3.Clamp(point, box.Min, box.Max)) with { Y = 0 }).Length();

    private void Look()
    {
        if (lastPointer is { } last)
        {
            var turn = (Input.PointerPosition - last) * DegreesPerScreenHeight / Screen.Height;
            yaw += turn.X;
            pitch = Math.Clamp(pitch - turn.Y, HighestPitch, LowestPitch);
        }
        lastPointer = Input.IsDown(Key.RightMouseButton) ? Input.PointerPosition : null;
    }

    private void Walk(float seconds)
    {
        var keys = new Vector3(Axis(Key.Left, Key.Right), 0, Axis(Key.Down, Key.Up));
        var wanted = Rotations.Euler(0, yaw, 0).Rotate(keys.Normalized()) * Speed;
        var change = wanted - velocity;
        float most = Acceleration * seconds;
        velocity = change.Length() <= most ? wanted : velocity + change.Normalized() * most;

        // One axis at a time, so that the user slides along what is in the way.
        TryStep(Vectors.Right * velocity.X * seconds);
        TryStep(Vectors.Forward * velocity.Z * seconds);
    }

    private void TryStep(Vector3 step)
    {
        if (step != Vector3.Zero && IsFree(position + step))
            position += step;
    }
}
