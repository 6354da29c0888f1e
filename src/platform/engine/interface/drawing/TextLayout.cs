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

        var lines = text.Split('\n').SelectMany(paragraph => WrapEvenly(paragraph.Split(' '), width, Measured));
        return new TextLayout([.. lines], fontSize);
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;

    /// <summary>As narrow as it goes without another line, so that no word is left alone on the last.</summary>
    private static List<Line> WrapEvenly(string[] words, float width, Func<string, Line> measured)
    {
        var lines = Wrap(words, width, measured);
        while (lines.Count > 1)
        {
            float narrower = lines.Max(line => line.Width) - 1;
            var attempt = Wrap(words, narrower, measured);
            if (attempt.Count > lines.Count || attempt.Exists(line => line.Width > narrower))
                break;
            lines = attempt;
        }

        return lines;
    }

    private static List<Line> Wrap(string[] words, float width, Func<string, Line> measured)
    {
        List<Line> lines = [measured(words[0])];
        foreach (string word in words.Skip(1))
        {
            var longer = measured($"{lines[^1].Text} {word}");
            if (longer.Width <= width)
                lines[^1] = longer;
            else
                lines.Add(measured(word));
        }

        return lines;
    }
}
