/*
 * Makes one round-button icon per dinosaur model. Each model is photographed large, the photo's
 * drawn pixels are enclosed in a circle, and that circle is scaled to fill the icon. One app and
 * its graphics serve all the models, while studio and photo are disposed after each.
 */
using Fossaro.Desktop;
using Fossaro.Tools.Harness;
using Fossaro.Tools.Studio;
using SkiaSharp;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Photographs each model with the app's own renderer, and crops it to fit a round button.</summary>
public sealed class DinosaurIconsStep : IBakeStep
{
    private const int IconSize = 512;
    private const int PhotoSize = 1280;
    private const float Margin = 1.015f;

    /// <summary>A low sun lights the face and the belly.</summary>
    private static readonly Viewpoint Portrait = new(34, 8) { Room = 1.05f, SunHeight = 22 };

    public string Name => "dinosaur-icons";

    /// <summary>
    /// Runs after the steps that keep the default order of 0, since it needs the finished models.
    /// </summary>
    public int Order => 1;

    public void Bake(BakeJob job)
    {
        using var graphics = new OffscreenGraphics(job.AssetsFolder, IconSize, IconSize);
        using var app = AppRun.Empty(new AppRunOptions { Devices = graphics.PlugInto });
        foreach (string model in DinosaursStep.Roster.Select(species => species.ModelName).Where(job.Wants))
        {
            using var studio = new DinosaurStudio(app, model);
            using var photo = studio.Photograph(Portrait, PhotoSize);
            File.WriteAllBytes(job.Output($"UI/Dinosaurs/{model}.png"), Crop(photo));
        }
    }

    private static byte[] Crop(SKImage photo)
    {
        var (centre, radius) = CircleAround(DrawnPoints(photo));
        using var surface = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
        // A radius of 400 grows to 406 with the margin, so 812 photo pixels shrink to 512 at a
        // scale of about 0.63.
        surface.Canvas.Scale(IconSize / (2 * radius * Margin));
        // The canvas is already scaled, so this offset is in photo pixels. It brings the circle's
        // centre to the middle of the icon: a centre of (640, 600) with radius 400 gives (-234,
        // -194).
        var corner = new Vector2(radius * Margin) - centre;
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(photo, corner.X, corner.Y, smoothly);
        using var icon = surface.Snapshot();
        using var file = icon.Encode();
        return file.ToArray();
    }

    /// <summary>
    /// Looks at every fourth pixel both ways, 320 by 320 in all, and keeps those that are not fully
    /// transparent.
    /// </summary>
    private static Vector2[] DrawnPoints(SKImage photo)
    {
        const int Stride = 4;
        using var pixels = SKBitmap.FromImage(photo);
        var steps = Enumerable.Range(0, PhotoSize / Stride).Select(step => step * Stride).ToArray();
        return [.. from y in steps from x in steps where pixels.GetPixel(x, y).Alpha > 0 select new Vector2(x, y)];
    }

    /// <summary>Nearly the smallest circle: its centre takes ever shorter steps towards the furthest point.</summary>
    private static (Vector2 Centre, float Radius) CircleAround(Vector2[] points)
    {
        const int Steps = 200;
        // Needs at least one point. For points at 0 and 10 on a line, the first step goes halfway,
        // to 5; later steps cover a third of the way, then a quarter, and so on.
        var centre = points[0];
        for (int step = 2; step < Steps; step++)
            centre += (points.MaxBy(point => Vector2.DistanceSquared(point, centre)) - centre) / step;
        // Measuring the radius from the final centre keeps every point inside, even if the centre
        // is slightly off.
        return (centre, points.Max(point => Vector2.Distance(point, centre)));
    }
}
