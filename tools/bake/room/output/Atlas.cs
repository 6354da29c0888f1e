using SkiaSharp;

namespace Fossaro.Tools.Bake.Room;

/// <summary>One texture's worth of charts, packed in shelves. Each atlas is one draw call.</summary>
public sealed class Atlas
{
    public const int LargestChart = Size - 2 * Gutter;

    private const int Size = 2048;

    /// <summary>Each chart's border is repeated this far, so that filtering does not reach its neighbours.</summary>
    private const int Gutter = 8;

    private readonly Dictionary<Chart, SKPointI> places = [];
    private SKPointI next;
    private int usedHeight;

    public IEnumerable<Chart> Charts => places.Keys;

    /// <summary>
    /// Packs the charts, tallest first. The atlas of the smallest things, which hide the rest, leads.
    /// </summary>
    public static List<Atlas> Pack(IEnumerable<Chart> charts)
    {
        var atlases = new List<Atlas>();
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (atlases.Count == 0 || !atlases[0].TryAdd(chart))
            {
                atlases.Insert(0, new Atlas());
                atlases[0].TryAdd(chart);
            }
        }
        return atlases;
    }

    public Vector2 TextureCoordinate(Chart chart, Vector2 uv) =>
        new((places[chart].X + uv.X * chart.Width) / Size, (places[chart].Y + (1 - uv.Y) * chart.Height) / usedHeight);

    public byte[] ToJpeg()
    {
        var pixels = new SKColor[Size * usedHeight];
        Array.Fill(pixels, Palette.Oat);
        foreach (var (chart, place) in places)
        {
            for (int y = -Gutter; y < chart.Height + Gutter; y++)
            {
                for (int x = -Gutter; x < chart.Width + Gutter; x++)
                    pixels[(place.Y + y) * Size + place.X + x] = chart[x, y];
            }
        }

        using var bitmap = new SKBitmap(Size, usedHeight) { Pixels = pixels };
        using var pixmap = bitmap.PeekPixels();
        var options =
            new SKJpegEncoderOptions(93, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var data = pixmap.Encode(options)!;
        return data.ToArray();
    }

    private bool TryAdd(Chart chart)
    {
        int width = chart.Width + 2 * Gutter, height = chart.Height + 2 * Gutter;
        var place = next.X + width <= Size ? next : new SKPointI(0, usedHeight);
        if (place.Y + height > Size)
            return false;

        places[chart] = new SKPointI(place.X + Gutter, place.Y + Gutter);
        next = new SKPointI(place.X + width, place.Y);
        usedHeight = Math.Max(usedHeight, place.Y + height);
        return true;
    }
}
