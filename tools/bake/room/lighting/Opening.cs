namespace Fossaro.Tools.Bake.Room;

/// <summary>A rectangle through which soft light shines.</summary>
public readonly record struct Opening(Vector3 Corner, Vector3 Right, Vector3 Up, Vector3 Colour)
{
    /// <summary>Points outdoors, and is as long as the opening's area.</summary>
    public Vector3 Outward { get; } = Vector3.Cross(Right, Up);

    public Vector3 PointAt(Vector2 share) => Corner + Right * share.X + Up * share.Y;

    /// <summary>Whether a ray passes through the opening, or closely by it.</summary>
    public bool IsAhead(Vector3 origin, Vector3 direction)
    {
        const float Margin = 0.6f;
        float distance = Vector3.Dot(Corner - origin, Outward) / Vector3.Dot(direction, Outward);
        var offset = origin + direction * distance - PointAt(new Vector2(0.5f));
        return Vector3.Dot(direction, Outward) > 0
            && MathF.Abs(Vector3.Dot(offset, Right)) < Margin * Right.LengthSquared()
            && MathF.Abs(Vector3.Dot(offset, Up)) < Margin * Up.LengthSquared();
    }
}
