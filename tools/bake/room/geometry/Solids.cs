namespace Fossaro.Tools.Bake.Room;

/// <summary>The few solids that everything in the room is made of.</summary>
public static class Solids
{
    /// <summary>A box standing on the origin. Its edges are painted lighter, which reads as a rounded arris.</summary>
    public static void Box(this Scenery at, Vector3 size, Finish finish, Finish? front = null, Finish? top = null)
    {
        Vector3 x = Vector3.UnitX * size.X;
        Vector3 y = Vector3.UnitY * size.Y;
        Vector3 z = Vector3.UnitZ * size.Z;
        var corner = -(x + z) / 2;
        var side = finish.With(Materials.WornEdges);
        at.Quad(corner, x, y, (front ?? finish).With(Materials.WornEdges));
        at.Quad(corner + y, x, z, (top ?? finish).With(Materials.WornEdges));
        at.Quad(corner + x, z, y, side);
        at.Quad(corner + x + z, -x, y, side);
        at.Quad(corner + z, -z, y, side);
        at.Quad(corner + z, x, -z, side);
    }

    /// <summary>A shape turned about the y axis, from its outline of radii and heights, lowest first.</summary>
    public static void Lathe(this Scenery at, Vector2[] outline, Finish finish, int sides = 14)
    {
        int rows = outline.Length - 1;
        at.Surface(Point, sides, rows, finish);

        Vector3 Point(float u, float v)
        {
            int row = Math.Min((int)(v * rows), rows - 1);
            var point = Vector2.Lerp(outline[row], outline[row + 1], v * rows - row);
            return Around(u) * point.X + Vector3.UnitY * point.Y;
        }
    }

    /// <summary>An upright cylinder with a lid.</summary>
    public static void Drum(
        this Scenery at, float radius, float height, Finish side, Finish? lid = null, int sides = 14)
    {
        at.Lathe([new(radius, 0), new(radius, height)], side, sides);
        at.Lathe([new(radius, height), new(0, height)], lid ?? side.Colour, sides);
    }

    public static void Rod(this Scenery at, Vector3 from, Vector3 to, float radius, Finish finish)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(along, new Vector3(0.3f, 0.1f, 1)));
        var frame = Matrix4x4.CreateWorld(from, across, along);
        at.Within(frame).Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], finish, sides: 6);
    }

    public static void Ball(this Scenery at, float radius, Finish finish) => at.Egg(new Vector3(radius), finish);

    /// <summary>An ellipsoid about the origin; the bigger it is, the more facets it gets.</summary>
    public static void Egg(this Scenery at, Vector3 radii, Finish finish)
    {
        int rows = Math.Clamp((int)(radii.Length() * 24) + 3, 3, 10);
        at.Surface((u, v) => OnSphere(u, v) * radii, rows * 2, rows, finish);
    }

    /// <summary>A well-stuffed box, standing on the origin.</summary>
    public static void Cushion(this Scenery at, Vector3 size, Finish finish, float squareness = 5)
    {
        at.Surface(Point, 16, 8, finish);

        Vector3 Point(float u, float v)
        {
            var direction = OnSphere(u, v);
            var reach = Vector3.Abs(direction);
            float sum =
                MathF.Pow(reach.X, squareness) + MathF.Pow(reach.Y, squareness) + MathF.Pow(reach.Z, squareness);
            return (direction / MathF.Pow(sum, 1 / squareness) + Vector3.UnitY) * size / 2;
        }
    }

    /// <summary>A square pillow standing on its edge, plump in the middle and pinched at the seams.</summary>
    public static void Pillow(this Scenery at, float size, Finish finish)
    {
        at.Surface(Point, 6, 6, finish);
        at.Turned(180).Surface(Point, 6, 6, finish);

        Vector3 Point(float u, float v)
        {
            float x = -MathF.Cos(u * MathF.PI), y = -MathF.Cos(v * MathF.PI);
            float fullX = 1 - x * x, fullY = 1 - y * y;
            float depth = 0.36f * MathF.Sqrt(MathF.Max(0, fullX * fullY));
            return new Vector3(x * (1 - 0.08f * fullY), y * (1 - 0.08f * fullX) + 1, -depth) * size / 2;
        }
    }

    /// <summary>The point of the unit sphere at a share of the way round from the back, and of the way up.</summary>
    public static Vector3 OnSphere(float u, float v) =>
        Around(u) * MathF.Sin(v * MathF.PI) - Vector3.UnitY * MathF.Cos(v * MathF.PI);

    /// <summary>The level direction at a share of the way round, from the back by the left to the front.</summary>
    public static Vector3 Around(float share) => new(-MathF.Sin(share * MathF.Tau), 0, MathF.Cos(share * MathF.Tau));
}
