using System.Globalization;

namespace Fossaro.Engine;

/// <summary>How large a picture may be that is decoded whole, whichever library decodes it.</summary>
public static class PictureBounds
{
    /// <summary>
    /// What is decoded whole takes four bytes a pixel (100 MB here). The largest photo that the app takes, 85% of an
    /// 8K screen, is 6528x3672, and no screen shows more.
    /// </summary>
    public const long MostPixelsDecodedWhole = 25_000_000;

    /// <summary>"25 megapixels", as a limit is written in a refusal.</summary>
    public static string Megapixels(long pixels)
    {
        double millions = Math.Round(pixels / 1e6, pixels < 10_000_000 ? 1 : 0);
        return string.Create(CultureInfo.InvariantCulture, $"{millions} megapixels");
    }
}
