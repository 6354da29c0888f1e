/*
 * Renders both markers once, then shares the images between the PNG files and the printable PDFs.
 * Bake owns the typeface and the images and keeps them alive until the last sheet is written.
 * SavePicture writes a marker at full and half size, if the job wants it.
 */
using SkiaSharp;

namespace Fossaro.Tools.Bake.Markers;

/// <summary>Bakes the two picture markers from their drawings, and the sheet to print them from.</summary>
public sealed class MarkerStep : IBakeStep
{
    public string Name => "markers";

    public void Bake(BakeJob job)
    {
        using var bold = SKTypeface.FromFile(Path.Combine(job.AssetsFolder, "Fonts", "Quicksand-Bold.ttf"));
        // Both pictures are rendered whatever the job wants, since the sheet needs them even when
        // their PNG files are skipped.
        using var main = MarkerDrawing.Render("MainMarker", bold);
        using var dvdCase = MarkerDrawing.Render("DvdCase", bold);
        SavePicture(job, "MainMarker", main);
        SavePicture(job, "DvdCase", dvdCase);
        if (!job.Wants("MarkerSheet"))
            return;

        foreach (var words in SheetWords.Languages)
            new MarkerSheet(words, bold).Write(job.Output($"Markers/{words.Language}/MarkerSheet.pdf"), main, dvdCase);
    }

    private static void SavePicture(BakeJob job, string name, SKImage picture)
    {
        if (!job.Wants(name))
            return;

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(job.Output($"Markers/{name}.png"), png.ToArray());
        SaveHalfSize(picture, job.Output($"Markers/{name}Small.png"));
    }

    /// <summary>What the simulated room shows of a marker.</summary>
    private static void SaveHalfSize(SKImage picture, string path)
    {
        using var small = new SKBitmap(picture.Info.WithSize(picture.Width / 2, picture.Height / 2));
        // This is a view of the bitmap's own memory, so scaling into it fills the bitmap that is
        // encoded next.
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        using var png = small.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
