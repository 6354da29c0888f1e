namespace Fossaro.Engine;

/// <summary>
/// Draws text in the scene, upright in its object's own space, where an em is
/// <see cref="FontSize"/> × <see cref="CharacterSize"/> / 10 units. Lines break only at line breaks.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private const float UnitsPerPoint = 0.1f;

    [NotCloned]
    private readonly QuadBatch quads = new();

    [NotCloned]
    private readonly List<(GlyphAtlas.Glyph Glyph, float Em)> letters = [];

    [NotCloned]
    private readonly List<Line> lines = [];

    public TextRenderer() => SharedMaterial = Material.Transparent();

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public float FontSize { get; set; } = 10;

    public float CharacterSize { get; set; } = 1;

    public FontWeight Weight { get; set; }

    /// <summary>The point that lies on the object: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Where shorter lines sit, from 0 on the left to 1 on the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Whether <c>&lt;size=N&gt;</c> and <c>&lt;/size&gt;</c> change the font size, or are shown.</summary>
    public bool IsRich { get; set; }

    public override Bounds Bounds => Bounds.Of(LayOut()).Transformed(Transform.LocalToWorld);

    protected internal override DrawItem? Describe(Camera camera)
    {
        var area = LayOut();
        float bottom = area.Max.Y;
        quads.Clear();
        foreach (var line in lines)
        {
            bottom -= line.Em * TextLayout.LineHeight;
            float left = area.X + (area.Width - line.Width) * Alignment;
            AddQuads(line, new Vector2(left, bottom + line.Em * TextLayout.Descent));
        }

        return Item(quads.Finish(), Transform.LocalToWorld) is { } item
            ? item with { Texture = GlyphAtlas.Of(Weight).Picture }
            : null;
    }

    private void AddQuads(Line line, Vector2 baseline)
    {
        for (int index = line.First; index < line.First + line.Count; index++)
        {
            var (glyph, em) = letters[index];
            var half = glyph.Size * em / 2;
            var center = baseline + half - Vector2.UnitY * em * TextLayout.Descent;
            quads.Add(center.WithZ(), Vectors.Right * half.X, Vectors.Up * half.Y, Color, glyph.Uv);
            baseline.X += glyph.Advance * em;
        }
    }

    /// <summary>Refills the letters and lines, and returns the area that they take.</summary>
    private Rect LayOut()
    {
        letters.Clear();
        lines.Clear();
        var size = Vector2.Zero;
        float fontSize = FontSize;
        foreach (var words in Text.AsSpan().EnumerateLines())
        {
            var line = ReadLine(words, ref fontSize);
            lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Em * TextLayout.LineHeight);
        }

        return new Rect(-size * Anchor, size);
    }

    private Line ReadLine(ReadOnlySpan<char> words, ref float fontSize)
    {
        var atlas = GlyphAtlas.Of(Weight);
        var line = new Line(letters.Count, Count: 0, Width: 0, Em: words.IsEmpty ? EmOf(fontSize) : 0);
        while (!words.IsEmpty)
        {
            if (IsRich && RichText.TryTakeTag(ref words, FontSize, ref fontSize))
                continue;

            var glyph = atlas.GlyphOf(words[0]);
            float em = EmOf(fontSize);
            letters.Add((glyph, em));
            line = new Line(line.First, line.Count + 1, line.Width + glyph.Advance * em, MathF.Max(line.Em, em));
            words = words[1..];
        }

        return line;
    }

    private float EmOf(float fontSize) => fontSize * CharacterSize * UnitsPerPoint;

    /// <summary>A stretch of the letters, as high as the largest of them.</summary>
    private readonly record struct Line(int First, int Count, float Width, float Em);
}
