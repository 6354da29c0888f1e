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
    public const long MostPixels = 8192L * 8192;

    /// <summary>
    /// What is decoded whole takes four bytes a pixel (100 MB here). The largest photo that the app takes, 85% of
    /// an 8K screen, is 6528x3672, and no screen shows more.
    /// </summary>
    public const long MostPixelsDecodedWhole = 25_000_000;

    /// <summary>
    /// A JPEG in several scans, a progressive one or one with a scan for each colour, keeps every coefficient of the
    /// whole picture until its last scan, whatever size it is decoded to: two bytes a sample, up to eight bytes a
    /// pixel (128 MB here). Cameras write one scan.
    /// </summary>
    public const long MostPixelsInScans = 16_000_000;

    /// <param name="isWhole">Whether it is to be decoded at its full size, or cannot be decoded otherwise.</param>
    public static PictureCheck Check(SKCodec codec, ReadOnlySpan<byte> file, bool isWhole)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        long pixels = (long)width * height;
        if (pixels > MostPixels)
            return PictureCheck.TooLarge(width, height, "a picture may have at most 8192x8192 (67 megapixels)");
        if (isWhole && pixels > MostPixelsDecodedWhole)
            return PictureCheck.TooLarge(width, height, "a picture decoded whole may have at most 25 megapixels");
        if (codec.EncodedFormat != SKEncodedImageFormat.Jpeg || pixels <= MostPixelsInScans)
            return PictureCheck.Allowed(width, height);

        return JpegFrames.ScansOf(file) switch
        {
            JpegScans.One => PictureCheck.Allowed(width, height),
            JpegScans.Several => PictureCheck.TooLarge(
                width, height, "a JPEG in several scans, such as a progressive one, may have at most 16 megapixels"),
            _ => PictureCheck.Damaged,
        };
    }
}
