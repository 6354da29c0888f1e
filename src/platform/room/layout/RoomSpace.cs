namespace Fossaro.Room;

/// <summary>Relates the floor plan to the world that the app sees, whose origin is the eye at the start.</summary>
public static class RoomSpace
{
    public static Vector3 ToWorld(Vector3 onPlan) => onPlan - FloorPlan.StartEye;

    public static Pose ToWorld(Print print) => new(ToWorld(print.Centre), Rotations.Euler(0, print.Yaw, 0));

    public static Bounds ToWorld(Footprint piece) => new(ToWorld(piece.Min), ToWorld(piece.Max));

    /// <summary>The air between the floor, the walls and the ceiling.</summary>
    public static Bounds Interior { get; } =
        ToWorld(new Footprint(Vector2.Zero, new Vector3(FloorPlan.Width, FloorPlan.Height, FloorPlan.Length)));

    public static IReadOnlyList<Bounds> Furniture { get; } = [.. FloorPlan.Furniture.Select(ToWorld)];
}
