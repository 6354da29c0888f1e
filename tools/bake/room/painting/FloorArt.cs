/*
 * Paints the floor from the bottom layer up: columns of boards first, then the two rugs over them.
 * Paint runs when a chart is made for the finish, and hands its brush down to Board, Rug and
 * Braid. They draw their random numbers from that one brush in turn, so one draw more or less
 * changes everything painted after it.
 */
using SkiaSharp;
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Oak boards and two braided rugs. The rugs are paint, so that the floor is drawn only once.</summary>
public static class FloorArt
{
    private const float BoardWidth = 0.145f;
    private const float BraidWidth = 0.036f;

    private static readonly SKColor Jute = new(0xFFA49C8E);

    /// <summary>
    /// A side longer than 6.35 m reaches the largest chart of 2032 pixels at this density, and
    /// comes out coarser.
    /// </summary>
    public static Finish Floor { get; } = new(new SKColor(0xFFB08E6A), Paint) { Density = 320 };

    private static void Paint(Brush brush)
    {
        for (float x = 0; x < brush.Width; x += BoardWidth)
        {
            // Each column starts a random way below the edge, so that the joints of neighbouring
            // columns do not line up. Board moves y on by the length it laid.
            for (float y = -brush.Between(0, 1.2f); y < brush.Height;)
                y += Board(brush, x, y);
        }

        var middle = new Vector2(brush.Width, brush.Height) / 2;
        Rug(brush, middle + new Vector2(0, 1.5f), new Vector2(1.4f, 1.08f),
            [Denim, Denim, Cream, Clay, Cream, Cream, Oat, Mustard, Cream, Cream, Cream, Denim], [Oat, Cream, Oat]);
        Rug(brush, middle + new Vector2(-0.95f, -1.85f), new Vector2(0.62f, 0.62f),
            [Clay, Cream, Blush], [Blush, Cream]);
    }

    /// <summary>Lays one board and returns its length.</summary>
    private static float Board(Brush brush, float x, float y)
    {
        float length = brush.Between(0.9f, 1.7f);
        var tone = brush.OneOf(Walnut, Birch, Birch).Faint(brush.Between(0, 0.28f));
        // The inset has a brush of its own, seeded by the board's size, so the random length also
        // varies the grain and the knot.
        brush.Inset(x, y, BoardWidth, length, board =>
        {
            board.Band(0, length, tone);
            Materials.Grain(board);
            float knotX = board.Between(0.03f, BoardWidth - 0.03f);
            // The range is four boards long and the inset clips what lies outside, so only about
            // one board in four shows a knot.
            float knotY = board.Between(0, 4 * length);
            for (int ring = 1; ring <= 3; ring++)
                board.Oval(knotX, knotY, 0.005f * ring, 0.007f * ring * ring, Walnut.Faint(0.4f / ring));
            // The line is centred on the edge and its outer half is clipped, which leaves 2 mm on
            // each board.
            board.Border(0, 0.004f, Shade(0.34f));
        });
        return length;
    }

    /// <summary>Braids coiled from the rim inward: the border's colours once, then the field's over and over.</summary>
    private static void Rug(Brush brush, Vector2 centre, Vector2 radii, SKColor[] border, SKColor[] field)
    {
        // Five ovals, 4 to 24 mm wider than the rug, which overlap most at its rim.
        for (float spread = 0.004f; spread < 0.025f; spread += 0.005f)
            brush.Oval(centre.X, centre.Y, radii.X + spread, radii.Y + spread, Shade(0.09f));

        // Each oval covers all that lies inside it, so the coils must go from the rim inward. Only
        // Y is tested, so it must be the smaller radius.
        for (int coil = 0; radii.Y > 0; coil++)
        {
            // The field's colours are counted from the rim too: after a border of 3, coil 3 takes
            // field[1] of 2.
            var colour = coil < border.Length ? border[coil] : field[coil % field.Length];
            brush.Oval(centre.X, centre.Y, radii.X, radii.Y, Jute);
            brush.Oval(centre.X, centre.Y, radii.X, radii.Y, colour.Faint(0.5f));
            Braid(brush, centre, radii);
            radii -= new Vector2(BraidWidth);
        }
    }

    private static void Braid(Brush brush, Vector2 centre, Vector2 radii)
    {
        // About the length of the rim over 24 mm, 162 strands for radii of 0.62. The whole number
        // makes the last strand meet the first.
        int strands = (int)((radii.X + radii.Y) * MathF.PI / 0.024f);
        for (int i = 0; i < strands; i++)
        {
            brush.Line(Shade(brush.Between(0.04f, 0.14f)), 0.005f, At(i, 0), At(i + 1, 0.5f), At(i, 1));
            brush.Line(Sheen(brush.Between(0, 0.2f)), 0.009f, At(i + 0.6f, 0.15f), At(i + 1.4f, 0.5f));
            brush.Line(Shade(0.12f), 0.004f, At(i, 0), At(i + 0.85f, 0));
        }

        SKPoint At(float strand, float inward)
        {
            var (sin, cos) = MathF.SinCos(strand / strands * MathF.Tau);
            var point = centre + new Vector2(cos, sin) * (radii - new Vector2(inward * BraidWidth));
            return new SKPoint(point.X, point.Y);
        }
    }
}
