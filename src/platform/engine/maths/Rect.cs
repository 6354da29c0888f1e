/*
 * Holds a rectangle as a corner and a size and derives the rest, so Between and Around only turn
 * their arguments into that form, and Intersect and Grown build on them.
 */
namespace Fossaro.Engine;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that do not meet give a negative size, which IsEmpty reports: Unit with one whose
    /// x runs from 2 to 3 gives a width of 1 - 2 = -1.
    /// </summary>
    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));
}
