/*
 * Paints the wall and the door as finishes, with y measured up from the floor. The wall is built
 * in layers, from paper through boarding to rails, and each layer hides the rough edges of the one
 * before. The door places four panels, whose look comes from Moulding.
 */
using static Fossaro.Tools.Bake.Room.Palette;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Blue boarding below, starry paper above, and the door's panels.</summary>
public static class WallArt
{
    private const float DadoHeight = 0.92f;

    public static Finish Wall { get; } = new(Cream, Paint) { Density = 180 };

    public static Finish Door { get; } = new(Chalk, brush =>
    {
        // Leaves 0.11 at each side and 0.08 between the columns. A door 0.9 wide gets panels of
        // 0.3, at 0.11 and 0.49; the width must exceed 0.3.
        float panelWidth = brush.Width / 2 - 0.15f;
        foreach (float x in new[] { 0.11f, brush.Width / 2 + 0.04f })
        {
            brush.Inset(x, 0.2f, panelWidth, 0.62f, Moulding);
            brush.Inset(x, 1f, panelWidth, 0.88f, Moulding);
        }
    });

    /// <summary>A sunken panel, as on a door or a chest.</summary>
    public static void Moulding(Brush brush)
    {
        brush.Border(0, 0.04f, Shade(0.12f));
        brush.Band(brush.Height - 0.012f, 0.012f, Shade(0.18f));
        brush.Border(0.035f, 0.008f, Sheen(0.4f));
    }

    private static void Paint(Brush brush)
    {
        // Stars cover the full height, and the band below then paints over the lower ones. The
        // dots sit midway between stars, 0.13 being half the spacing.
        Materials.Repeat(brush, 0.26f, (x, y) =>
        {
            brush.Star(x, y, 0.026f, brush.OneOf(Mustard, Mist, Blush).Faint(0.5f));
            brush.Dot(x + 0.13f, y, 0.007f, Oat);
        });

        brush.Band(0, DadoHeight, Mist);
        for (float x = 0; x < brush.Width; x += 0.11f)
        {
            brush.Rectangle(x, 0, 0.11f, DadoHeight, Sheen(brush.Between(0, 0.06f)));
            brush.Rectangle(x, 0, 0.008f, DadoHeight, Night.Faint(0.24f));
            brush.Rectangle(x + 0.008f, 0, 0.006f, DadoHeight, Sheen(0.2f));
        }

        // Rails come after the boards to cover their ends and the seam with the paper.
        Rail(brush, 0, 0.13f);
        Rail(brush, DadoHeight, 0.055f);
        Rail(brush, brush.Height - 0.1f, 0.1f);
    }

    private static void Rail(Brush brush, float y, float height)
    {
        brush.Fade(y - 0.03f, y, Shade(0), Shade(0.25f));
        brush.Band(y, height, Chalk);
        brush.Band(y + height - 0.026f, 0.008f, Shade(0.13f));
        brush.Band(y + height, 0.005f, Shade(0.15f));
    }
}
