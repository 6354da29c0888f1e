/*
 * Lays out a two-page PDF for one language, with the main marker first and the DVD cover second.
 * Write owns the file and the document, and AddPage draws a title, a centred picture, the numbered
 * steps and the tip on each page. Text goes through Print, which expects a canvas already scaled
 * to millimetres.
 */
using SkiaSharp;

namespace Fossaro.Tools.Bake.Markers;

/// <summary>
/// The PDF to print, a page for each marker. A page is as narrow as A4 and as short as Letter, so it fits either
/// unscaled. Lengths are in millimetres.
/// </summary>
internal sealed class MarkerSheet(SheetWords words, SKTypeface typeface)
{
    /// <summary>
    /// An inch is 72 points or 25.4 mm, so the 210 mm width becomes about 595 points.
    /// </summary>
    private const float PointsPerMillimetre = 72 / 25.4f;
    private const float PageWidth = 210;
    private const float PageHeight = 279;
    private const float MainWidth = 184;
    private const float DvdCoverWidth = 129;
    private const float PictureMiddle = 125;
    private const float TitleBaseline = 25;
    private const float FirstStepBaseline = 230;
    /// <summary>
    /// Three steps have baselines at 230, 241 and 252. A fourth would land at 263 and run into the
    /// tip at 265.
    /// </summary>
    private const float StepSpacing = 11;
    private const float StepIndent = 38;
    private const float TipBaseline = 265;

    private static readonly SKColor Green = new(0x0F, 0x5F, 0x35);
    private static readonly SKColor Ink = new(0x1D, 0x2B, 0x2A);

    public void Write(string path, SKImage main, SKImage dvdCase)
    {
        // Skia may store opaque pictures as JPEG at a quality of 100 or less, which keeps the file
        // small.
        var metadata = new SKDocumentPdfMetadata { Title = words.MainTitle, Author = "Fossaro", EncodingQuality = 92 };
        using var file = File.Create(path);
        using var document = SKDocument.CreatePdf(file, metadata);
        AddPage(document, words.MainTitle, main, MainWidth);
        AddPage(document, words.DvdTitle, dvdCase, DvdCoverWidth);
        document.Close();
    }

    private void AddPage(SKDocument document, string title, SKImage marker, float width)
    {
        var page = document.BeginPage(PageWidth * PointsPerMillimetre, PageHeight * PointsPerMillimetre);
        // From here on coordinates and text sizes are in millimetres, so this has to precede all
        // drawing on the page.
        page.Scale(PointsPerMillimetre);
        Print(page, title, new SKPoint(PageWidth / 2, TitleBaseline), size: 10, Green);

        // The height follows from the picture's proportions. A square picture 184 wide would span
        // 33 to 217, clear of the title and the steps.
        float height = width * marker.Height / marker.Width;
        var place = SKRect.Create((PageWidth - width) / 2, PictureMiddle - height / 2, width, height);
        page.DrawImage(marker, place, new SKSamplingOptions(SKFilterMode.Linear));

        for (int step = 0; step < words.Steps.Length; step++)
            PrintStep(page, step);
        Print(page, words.Tip, new SKPoint(PageWidth / 2, TipBaseline), size: 3.6f, Ink);
        document.EndPage();
    }

    private void PrintStep(SKCanvas page, int step)
    {
        const float textSize = 5.4f;
        var number = new SKPoint(StepIndent, FirstStepBaseline + step * StepSpacing);
        using var disc = new SKPaint { Color = Green };
        // A text position is a baseline, so the disc is raised by about 1.9 to sit behind the
        // middle of the digit.
        page.DrawCircle(number.X, number.Y - textSize * 0.35f, textSize * 0.75f, disc);
        Print(page, $"{step + 1}", number, textSize, SKColors.White);
        Print(page, words.Steps[step], number + new SKPoint(textSize * 1.5f, 0), textSize, Ink, SKTextAlign.Left);
    }

    private void Print(
        SKCanvas page, string text, SKPoint at, float size, SKColor colour, SKTextAlign align = SKTextAlign.Center)
    {
        // Sizes are a few units before the page scale applies, so hinted, rounded glyph widths
        // would space the letters unevenly.
        using var font = new SKFont(typeface, size) { LinearMetrics = true, Subpixel = true };
        using var paint = new SKPaint { Color = colour };
        page.DrawText(text, at, align, font, paint);
    }
}
