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

    /// <summary>The room that is left beside and below the charts on the shelves.</summary>
    private readonly List<SKRectI> gaps = [];

    private int usedHeight;

    public IEnumerable<Chart> Charts => places.Keys;

    /// <summary>
    /// Packs the charts, tallest first, each in the first gap that takes it: without a graphics card, every texel is
    /// the app's own memory. The atlas of the smallest things, which hide the rest, leads.
    /// </summary>
    public static List<Atlas> Pack(IEnumerable<Chart> charts)
    {
        var atlases = new List<Atlas>();
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (atlases.FindLast(atlas => atlas.TryAdd(chart)) == null)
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
        int index = gaps.FindIndex(gap => gap.Width >= width && gap.Height >= height);
        if (index < 0)
        {
            if (usedHeight + height > Size)
                return false;

            index = gaps.Count;
            gaps.Add(SKRectI.Create(0, usedHeight, Size, height));
            usedHeight += height;
        }

        var taken = gaps[index];
        places[chart] = new SKPointI(taken.Left + Gutter, taken.Top + Gutter);
        gaps[index] = new SKRectI(taken.Left + width, taken.Top, taken.Right, taken.Bottom);
        gaps.Add(new SKRectI(taken.Left, taken.Top + height, taken.Left + width, taken.Bottom));
        return true;
    }
}
