/*
 * Lays text out in its rectangle and paints it as one quad per line. Paint and Overflows both read
 * Layout, which calls LayOut only when the text, font size, weight or rectangle size differs from
 * the last time. Colour and alignment are applied in Paint, so changing them costs no new layout.
 */
namespace Fossaro.Engine;

/// <summary>Text that wraps in its rectangle, and shrinks somewhat when it would not fit otherwise.</summary>
public sealed class UiText : UiGraphic
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.95f;

    [NotCloned]
    private TextLayout? layout;

    [NotCloned]
    private (string Text, float FontSize, FontWeight Weight, Vector2 Room) laidOutFor;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 28;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text sits in its rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>True when the text does not fit even at its smallest.</summary>
    public bool Overflows => !Layout.FitsIn(Rect.Size);

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Weight, Rect.Size);
            if (layout == null || laidOutFor != wanted)
                (layout, laidOutFor) = (LayOut(Rect.Size), wanted);
            return layout;
        }
    }

    internal override void Paint(in UiPainter painter)
    {
        var (text, area) = (Layout, Rect.Area);
        float lineHeight = text.FontSize * TextLayout.LineHeight;
        // Starts at the top edge of the text block, as y grows upward; each line then steps down
        // first, so y is its bottom edge.
        float y = area.Y + (area.Height - text.Size.Y) * Alignment.Y + text.Size.Y;
        foreach (var line in text.Lines)
        {
            y -= lineHeight;
            painter.Add(Rect, new UiQuad
            {
                Area = new Rect(area.X + (area.Width - line.Width) * Alignment.X, y, line.Width, lineHeight),
                Text = line.Text,
                FontSize = text.FontSize,
                FontWeight = Weight,
                Color = Color,
                BottomColor = Color,
            });
        }
    }

    private TextLayout LayOut(Vector2 room)
    {
        var attempt = TextLayout.Of(Text, FontSize, Weight, room.X);
        // Shrinks by 5% a step while the next size stays at 60% or more: from 28, at most nine
        // steps, to about 17.6. The last attempt is returned even if it does not fit.
        while (!attempt.FitsIn(room) && attempt.FontSize * ShrinkStep >= FontSize * SmallestShare && FontSize > 0)
            attempt = TextLayout.Of(Text, attempt.FontSize * ShrinkStep, Weight, room.X);
        return attempt;
    }
}
