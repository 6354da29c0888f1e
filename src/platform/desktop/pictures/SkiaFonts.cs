using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>The app's typeface, loaded from its own files so that no system font is needed.</summary>
/// <exception cref="StartFailure">A font file is missing or damaged.</exception>
public sealed class SkiaFonts(string assetsFolder) : IFonts
{
    private readonly SKTypeface bold = Load(assetsFolder, "Quicksand-Bold.ttf");
    private readonly SKTypeface medium = Load(assetsFolder, "Quicksand-Medium.ttf");

    public float Measure(string text, float size, FontWeight weight)
    {
        using var font = Font(size, weight);
        return font.MeasureText(text);
    }

    public Texture Draw(string text, float size, FontWeight weight)
    {
        using var font = Font(size, weight);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        int height = (int)MathF.Ceiling(size * TextLayout.LineHeight);
        float baseline = height - size * TextLayout.Descent;
        return SkiaPictures.Paint(
            (int)MathF.Ceiling(font.MeasureText(text)),
            height,
            canvas => canvas.DrawText(text, 0, baseline, SKTextAlign.Left, font, paint));
    }

    /// <summary>Unhinted, so that a text keeps its proportions at every size.</summary>
    internal SKFont Font(float size, FontWeight weight) =>
        new(weight == FontWeight.Bold ? bold : medium, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(string assetsFolder, string file)
    {
        string path = Path.Combine(assetsFolder, "Fonts", file);
        return SKTypeface.FromFile(path) is { } typeface && typeface.GlyphCount > 0
            ? typeface
            : throw StartFailure.Damaged(path);
    }
}
