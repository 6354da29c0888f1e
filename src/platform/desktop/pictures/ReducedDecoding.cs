using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// Decodes a picture to a smaller size. What Skia can read a row at a time (JPEG, at an eighth of its size if that is
/// enough) takes no more memory than its result and one row, and is averaged here, as Skia reduces only pictures that
/// it holds whole. The rest (PNG) is decoded whole and reduced by Skia; the size limits keep it to a photo of the
/// largest screen.
/// </summary>
internal static class ReducedDecoding
{
    /// <summary>The size, keeping the aspect, whose longer side is the given one.</summary>
    public static SKSizeI Fitted(SKSizeI size, int longestSide)
    {
        double scale = (double)longestSide / Math.Max(size.Width, size.Height);
        return new SKSizeI(
            Math.Clamp((int)Math.Round(size.Width * scale), 1, longestSide),
            Math.Clamp((int)Math.Round(size.Height * scale), 1, longestSide));
    }

    /// <summary>What <see cref="Decode"/> would make of the picture's header.</summary>
    public static PictureCheck Check(SKCodec codec, ReadOnlySpan<byte> file, SKSizeI target) =>
        PictureLimits.Check(codec, file, isWhole: !IsReadByRows(codec, RowsOf(codec, target)));

    /// <summary>The result has premultiplied alpha, or none. Null when damaged or beyond the size limits.</summary>
    public static SKBitmap? Decode(byte[] file, SKCodec codec, SKSizeI target)
    {
        var rows = RowsOf(codec, target);
        var reduced = SkiaPictures.Layout(target.Width, target.Height, rows.AlphaType);
        bool byRows = IsReadByRows(codec, rows);
        if (!PictureLimits.Check(codec, file, isWhole: !byRows).MayBeDecoded)
            return null;
        if (byRows && codec.StartScanlineDecode(rows) == SKCodecResult.Success)
            return Average(row => ReadScanline(codec, row), rows, reduced);

        return DecodeWholeAndShrink(codec, file, rows, reduced);
    }

    /// <summary>The layout of the rows that Skia gives: a JPEG can skip most of the work itself, at eighths of its
    /// size.</summary>
    private static SKImageInfo RowsOf(SKCodec codec, SKSizeI target)
    {
        var source = codec.GetScaledDimensions((float)target.Width / codec.Info.Width);
        if (source.Width < target.Width || source.Height < target.Height)
            source = codec.Info.Size;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SkiaPictures.Layout(source.Width, source.Height, alpha);
    }

    /// <summary>
    /// Whether Skia reads the picture a row at a time. Of a JPEG it says so itself, and starting to read one would
    /// decode all of a progressive one. Of other kinds, only starting tells (Skia reads PNG only whole); that reads no
    /// more than their header.
    /// </summary>
    private static bool IsReadByRows(SKCodec codec, SKImageInfo rows) =>
        codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
        && (codec.EncodedFormat == SKEncodedImageFormat.Jpeg
            || codec.StartScanlineDecode(rows) == SKCodecResult.Success);

    private static unsafe bool ReadScanline(SKCodec codec, byte[] row)
    {
        fixed (byte* start = row)
            return codec.GetScanlines((IntPtr)start, 1, row.Length) == 1;
    }

    /// <summary>
    /// Skia reads PNG only whole. Its incremental decoding with a subset does write a strip of rows, but into a buffer
    /// of the whole picture's size, and it decodes every row above the strip again each time: a strip at the foot of
    /// a picture takes as long as the whole.
    /// </summary>
    private static SKBitmap? DecodeWholeAndShrink(SKCodec codec, byte[] file, SKImageInfo whole, SKImageInfo target)
    {
        if (!PictureLimits.Check(codec, file, isWhole: true).MayBeDecoded)
            return null;

        using var full = new SKBitmap(whole);
        if (codec.GetPixels(full.Info, full.GetPixels()) != SKCodecResult.Success)
            return null;

        var reduced = new SKBitmap(target);
        full.ScalePixels(reduced, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return reduced;
    }

    /// <summary>Each pixel of the result is the mean of the source pixels that fall on it.</summary>
    /// <param name="read">Fills the next row of the source, of its layout; false if the file is damaged.</param>
    private static SKBitmap? Average(Func<byte[], bool> read, SKImageInfo source, SKImageInfo target)
    {
        var row = new byte[source.RowBytes];
        var sums = new long[target.Width * Texture.BytesPerPixel];
        var columnOf = new int[source.Width];
        var columnsPerPixel = new int[target.Width];
        for (int x = 0; x < source.Width; x++)
        {
            columnOf[x] = (int)((long)x * target.Width / source.Width);
            columnsPerPixel[columnOf[x]]++;
        }

        var reduced = new SKBitmap(target);
        int rowsSummed = 0;
        for (int y = 0, targetRow = 0; y < source.Height; y++)
        {
            if (!read(row))
            {
                reduced.Dispose();
                return null;
            }

            AddRow(row, columnOf, sums);
            rowsSummed++;
            bool endsTargetRow = y == source.Height - 1 || (long)(y + 1) * target.Height / source.Height > targetRow;
            if (endsTargetRow)
            {
                var into = reduced.GetPixelSpan().Slice(targetRow * reduced.RowBytes, sums.Length);
                WriteMeans(sums, columnsPerPixel, rowsSummed, into);
                (rowsSummed, targetRow) = (0, targetRow + 1);
            }
        }

        return reduced;
    }

    private static void AddRow(byte[] row, int[] columnOf, long[] sums)
    {
        const int Channels = Texture.BytesPerPixel;
        for (int x = 0; x < columnOf.Length; x++)
        {
            int sum = columnOf[x] * Channels, from = x * Channels;
            for (int channel = 0; channel < Channels; channel++)
                sums[sum + channel] += row[from + channel];
        }
    }

    /// <summary>Writes the means of the rows summed, and clears the sums for the next.</summary>
    private static void WriteMeans(long[] sums, int[] columnsPerPixel, int rowsSummed, Span<byte> into)
    {
        for (int index = 0; index < into.Length; index++)
            into[index] = (byte)(sums[index] / ((long)columnsPerPixel[index / Texture.BytesPerPixel] * rowsSummed));
        Array.Clear(sums);
    }
}
