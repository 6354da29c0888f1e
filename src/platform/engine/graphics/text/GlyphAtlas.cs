namespace Fossaro.Engine;

/// <summary>One picture of all the characters of a weight that text in the scene has used so far.</summary>
internal sealed class GlyphAtlas
{
    private const float EmPixels = 56;

    /// <summary>Keeps neighbours apart when the picture is seen from afar.</summary>
    private const int Gap = 6;

    private static readonly PerRun<Dictionary<FontWeight, GlyphAtlas>> Atlases = new(() => []);

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly FontWeight weight;
    private (int X, int Y) free = (Gap, Gap);

    private GlyphAtlas(FontWeight weight)
    {
        this.weight = weight;

        // Each later addition sends the whole picture to the renderer again.
        for (char character = ' '; character <= '~'; character++)
            GlyphOf(character);
    }

    public Texture Picture { get; } = new(1024, 768) { HasAlpha = true };

    public static GlyphAtlas Of(FontWeight weight) =>
        Atlases.Value.TryGetValue(weight, out var atlas) ? atlas : Atlases.Value[weight] = new GlyphAtlas(weight);

    /// <summary>Once the picture is full, new characters are blank.</summary>
    public Glyph GlyphOf(char character) =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Add(character.ToString());

    private Glyph Add(string character)
    {
        var fonts = Host.Current.Fonts;
        var drawn = fonts.Draw(character, EmPixels, weight);
        float advance = fonts.Measure(character, EmPixels, weight) / EmPixels;
        if (free.X + drawn.Width + Gap > Picture.Width)
            free = (Gap, free.Y + drawn.Height + Gap);
        if (free.Y + drawn.Height > Picture.Height)
            return new Glyph(advance, Size: default, Uv: default);

        var uv = new Rect(new Vector2(free.X, free.Y) / Picture.Size, drawn.Size / Picture.Size);
        Paste(drawn);
        free.X += drawn.Width + Gap;
        return new Glyph(advance, drawn.Size / EmPixels, uv);
    }

    private void Paste(Texture drawn)
    {
        int rowBytes = drawn.Width * Texture.BytesPerPixel;
        for (int row = 0; row < drawn.Height; row++)
        {
            int start = ((free.Y + row) * Picture.Width + free.X) * Texture.BytesPerPixel;
            Array.Copy(drawn.Pixels, row * rowBytes, Picture.Pixels, start, rowBytes);
        }

        Picture.Apply();
    }

    /// <summary>Lengths are in ems.</summary>
    public readonly record struct Glyph(float Advance, Vector2 Size, Rect Uv);
}
