using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Fossaro.Tools.Bake.Markers;

/// <summary>Renders one of the SVG drawings in this folder, with its motifs scattered and its text outlined.</summary>
internal static class MarkerDrawing
{
    public static SKImage Render(string name, SKTypeface typeface)
    {
        var drawing = XElement.Load(Path.Combine(Repository.Root, "tools", "bake", "markers", $"{name}.svg"));
        new MotifScatter(drawing).FillAreas();
        foreach (var text in drawing.Descendants(drawing.Name.Namespace + "text").ToList())
            Outline(text, typeface);

        using var svg = new SKSvg();
        var size = new SKImageInfo((int)drawing.Attribute("width")!, (int)drawing.Attribute("height")!);
        using var surface = SKSurface.Create(size.WithAlphaType(SKAlphaType.Opaque));
        surface.Canvas.DrawPicture(svg.FromSvg(drawing.ToString()));
        return surface.Snapshot();
    }

    /// <summary>Turns centred text into a path, so the picture does not depend on installed fonts.</summary>
    private static void Outline(XElement text, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, (float)text.Attribute("font-size")!);
        var start = new SKPoint(-font.MeasureText(text.Value) / 2, (float?)text.Attribute("y") ?? 0);
        using var outline = font.GetTextPath(text.Value, start);
        var data = new XAttribute("d", outline.ToSvgPathData());
        text.ReplaceWith(new XElement(text.Name.Namespace + "path", text.Attributes(), data));
    }
}
