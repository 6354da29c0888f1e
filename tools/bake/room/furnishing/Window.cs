/*
 * Derives from one description of a window the opening for its light, the hole in its wall, and
 * the visible frame, curtains and garden. Positions are in the wall's frame, with x from the
 * wall's middle and y from the floor, so Middle and Sill move all of these together. Build does
 * not cut the wall: the caller must give HoleIn's result to the wall's quad.
 */
using Fossaro.Room;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>A window with its frame, its curtains and its view, in the frame of its wall.</summary>
public sealed record Window(float Middle, float Sill, Vector2 Size, int Rows)
{
    private const int Columns = 3;
    private const float Casing = 0.08f;
    private const float Depth = 0.1f;
    private const float CurtainWidth = 0.36f;
    private const float GardenRadius = 2.5f;

    private Vector2 Corner => new(Middle - Size.X / 2, Sill);

    /// <summary>
    /// TransformNormal leaves out the wall's translation, as an edge is a direction. The upward
    /// edge is not transformed at all, which holds while walls are turned about y alone.
    /// </summary>
    public Opening OpeningIn(Matrix4x4 wall, Vector3 sky) => new(
        Vector3.Transform(new Vector3(Corner, Depth), wall),
        Vector3.TransformNormal(Vector3.UnitX * Size.X, wall),
        Vector3.UnitY * Size.Y,
        sky);

    public (Vector2, Vector2) HoleIn(float wallLength)
    {
        var wall = new Vector2(wallLength, FloorPlan.Height);
        // Shares count from the wall's left end, not its middle: a corner at x = 0 becomes u =
        // 0.5.
        var corner = Corner + new Vector2(wallLength / 2, 0);
        return (corner / wall, (corner + Size) / wall);
    }

    /// <summary>
    /// The dome's z is mirrored, so that it bulges away from the room while its painted side faces
    /// in.
    /// </summary>
    public void Build(Scenery wall)
    {
        Frame(wall.At(Middle, Sill, 0));
        Curtains(wall.At(Middle, 0, -0.1f));

        // A half dome fills the window from wherever it is looked through.
        wall.At(Middle, FloorPlan.StartEye.Y, 0.01f).Scaled(GardenRadius).Surface(
            (u, v) => Solids.OnSphere(0.25f + u / 2, v) * new Vector3(1, 1, -1), 12, 12, GardenArt.Garden);
    }

    private void Frame(Scenery at)
    {
        // Sill, head and sides each reach 1 cm into the opening, which covers the cut edge of the
        // wall.
        at.At(0, -0.03f, 0).Box(new(Size.X + 0.22f, 0.04f, 0.16f), Chalk);
        at.At(0, Size.Y - 0.01f, 0.02f).Box(new(Size.X + 2 * Casing, Casing, Depth), Chalk);
        foreach (int side in new[] { -1, 1 })
            at.At(side * (Size.X + Casing - 0.02f) / 2, 0.01f, 0.02f).Box(new(Casing, Size.Y - 0.02f, Depth), Chalk);
        for (int column = 1; column < Columns; column++)
            at.At(Size.X * ((float)column / Columns - 0.5f), 0, 0.04f).Box(new(0.045f, Size.Y, 0.04f), Chalk);
        for (int row = 1; row < Rows; row++)
            at.At(0, Size.Y * row / Rows, 0.04f).Box(new(Size.X, 0.035f, 0.03f), Chalk);
    }

    private void Curtains(Scenery at)
    {
        float top = Sill + Size.Y + 0.17f;
        // A sill at 0.36 gives a hem at 0.11; below a sill of 0.3 the hem stays 5 cm off the
        // floor.
        float hem = MathF.Max(0.05f, Sill - 0.25f);
        float reach = Size.X / 2 + CurtainWidth;
        at.Rod(new(-reach, top, 0), new(reach, top, 0), 0.014f, Oak);
        var cloth = Materials.Spotted(new(0xFFF6DCA4), Chalk);
        foreach (int side in new[] { -1, 1 })
        {
            at.At(side * reach, top, 0).Ball(0.03f, Oak);
            at.At(side * (Size.X / 2 + 0.13f), 0, -0.02f).Sheet(Folds, 24, 1, cloth);
        }

        // Four waves over the sheet's 24 columns give 6 steps to a wave; far fewer columns would
        // lose the folds. The cloth narrows and its folds get shallower toward the rod.
        Vector3 Folds(float u, float v) => new(
            (u - 0.5f) * CurtainWidth * (1.06f - 0.14f * v),
            float.Lerp(hem, top - 0.01f, v),
            MathF.Sin(u * 4 * MathF.Tau + 0.6f * v) * (0.036f - 0.014f * v));
    }
}
