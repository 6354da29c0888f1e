using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// How large a picture may say it is, so that no file costs more memory or time than the app can spare. A picture
/// that claims more is refused from its header, before anything is decoded, as too large; one whose header cannot be
/// followed, as damaged.
/// </summary>
internal static class PictureLimits
{
    /// <summary>
    /// What can be read a row at a time (a JPEG in one scan) costs only its rows, so it may be as large as a phone's
    /// camera takes: 8192x8192 holds a 50- or 64-megapixel photo. It is held to that, larger photos being rare, as
    /// the time to decode one grows with it, and a photo is decoded when it is shown.
    /// </summary>
    public const long MostPixels = (long)MostSide * MostSide;

    private const int MostSide = 8192;

    /// <summary>Skia's decoder gives up on a JPEG in more scans, however valid they are.</summary>
    private const int MostScans = 99;

    /// <summary>
    /// A JPEG in several scans, a progressive one or one with a scan for each colour, keeps every coefficient of the
    /// whole picture until its last scan, whatever size it is decoded to: two bytes a sample, up to eight bytes a
    /// pixel (128 MB here). Cameras write one scan.
    /// </summary>
    public const long MostPixelsInScans = 16_000_000;

    /// <summary>Skia's decoder reads no height that comes after the pixels, from a DNL marker.</summary>
    public static PictureCheck NoHeight { get; } =
        PictureCheck.Refused(null, "is a JPEG whose height is not in its header, which cannot be read");

    /// <param name="isWhole">Whether it is to be decoded at its full size, or cannot be decoded otherwise.</param>
    public static PictureCheck Check(SKCodec codec, ReadOnlySpan<byte> file, bool isWhole)
    {
        var (width, height) = Orientation.UprightSize(codec);
        long pixels = (long)width * height;
        if (pixels > MostPixels)
            return PictureCheck.TooLarge(width, height, $"a picture may have at most {MostSide}x{MostSide} ({Of(MostPixels)})");
        if (isWhole && pixels > PictureBounds.MostPixelsDecodedWhole)
        {
            string limit = $"a picture decoded whole may have at most {Of(PictureBounds.MostPixelsDecodedWhole)}";
            return PictureCheck.TooLarge(width, height, limit);
        }

        if (codec.EncodedFormat != SKEncodedImageFormat.Jpeg)
            return PictureCheck.Allowed(width, height);
        if (JpegFrames.CountScans(file) is var scans and > MostScans)
            return PictureCheck.Refused((width, height), $"is a JPEG in {scans} scans, where one may have at most {MostScans}");
        if (pixels <= MostPixelsInScans)
            return PictureCheck.Allowed(width, height);

        return JpegFrames.ScansOf(file) switch
        {
            JpegScans.One => PictureCheck.Allowed(width, height),
            JpegScans.NoHeight => NoHeight,
            JpegScans.Several => PictureCheck.TooLarge(
                width, height, $"a JPEG in several scans, such as a progressive one, may have at most {Of(MostPixelsInScans)}"),
            _ => PictureCheck.Damaged,
        };
    }

    private static string Of(long pixels) => PictureBounds.Megapixels(pixels);
}
