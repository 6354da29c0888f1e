namespace Fossaro.Engine;

/// <summary>A text broken into lines at spaces and line breaks.</summary>
public sealed record TextLayout(TextLayout.Line[] Lines, float FontSize)
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the bottom of a line to its baseline, in ems.</summary>
    public const float Descent = 0.28f;

    public readonly record struct Line(string Text, float Width);

    public Vector2 Size { get; } = new(Lines.Max(line => line.Width), Lines.Length * FontSize * LineHeight);

    public static TextLayout Of(string text, float fontSize, FontWeight weight, float width)
    {
        Line Measured(string words) => new(words, Host.Current.Fonts.Measure(words, fontSize, weight));

        List<Line> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string[] words = paragraph.Split(' ');
            lines.Add(Measured(words[0]));
            foreach (string word in words.Skip(1))
            {
                var longer = Measured($"{lines[^1].Text} {word}");
                if (longer.Width <= width)
                    lines[^1] = longer;
                else
                    lines.Add(Measured(word));
            }
        }

        return new TextLayout([.. lines], fontSize);
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;
}
