using SkiaSharp;

namespace Fossaro.Desktop;

/// <summary>
/// How large a picture may say it is, so that no file costs more memory or time than the app can spare. A picture
/// that claims more is refused from its header, before anything is decoded, as if it were damaged.
/// </summary>
internal static class PictureLimits
{
    /// <summary>
    /// What can be read a row at a time (a JPEG written as one pass) costs only its rows, so it may be as large as
    /// any phone's camera takes: 8192x8192 holds a 50- or 64-megapixel photo.
    /// </summary>
    public const long MostPixels = 8192L * 8192;

    /// <summary>
    /// What is decoded whole takes four bytes a pixel (100 MB here). The largest photo that the app takes, 85% of
    /// an 8K screen, is 6528x3672, and no screen shows more.
    /// </summary>
    public const long MostPixelsDecodedWhole = 25_000_000;

    /// <summary>
    /// A progressive JPEG keeps every coefficient of the whole picture until its last pass, whatever size it is
    /// decoded to: two bytes a sample, up to eight bytes a pixel (128 MB here). Cameras write one pass.
    /// </summary>
    public const long MostPixelsProgressive = 16_000_000;

    /// <param name="isWhole">Whether it is to be decoded at its full size, or cannot be decoded otherwise.</param>
    public static bool Allow(SKCodec codec, ReadOnlySpan<byte> file, bool isWhole)
    {
        long pixels = (long)codec.Info.Width * codec.Info.Height;
        if (pixels > MostPixels || (isWhole && pixels > MostPixelsDecodedWhole))
            return false;
        return codec.EncodedFormat != SKEncodedImageFormat.Jpeg
            || pixels <= MostPixelsProgressive
            || JpegFrames.IsSinglePass(file);
    }
}
