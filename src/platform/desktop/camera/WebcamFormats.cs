using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>Chooses among the formats that a webcam offers, and decodes whichever it sends.</summary>
public static unsafe class WebcamFormats
{
    private const double IdealPixels = 1280 * 720;
    private const double IdealRate = 30;

    /// <summary>Smooth movement first, then the size closest to the ideal, then what is cheapest to decode.</summary>
    public static SDL_CameraSpec? Best(IEnumerable<SDL_CameraSpec> offered) => offered
        .OrderByDescending(format => Math.Min(Math.Round(Rate(format) / 10), IdealRate / 10))
        .ThenBy(format => Math.Abs(Math.Log(format.width * format.height / IdealPixels)))
        .ThenBy(format => Math.Abs(Rate(format) - IdealRate))
        .ThenBy(format => format.format == SDL_PixelFormat.SDL_PIXELFORMAT_MJPG)
        .Cast<SDL_CameraSpec?>()
        .FirstOrDefault();

    internal static SDL_CameraSpec? Best(SDL_CameraID camera)
    {
        using var formats = SDL_GetCameraSupportedFormats(camera);
        return formats == null ? null : Best(Enumerable.Range(0, formats.Count).Select(i => formats[i]));
    }

    /// <summary>False for a damaged frame, which a webcam sends now and then.</summary>
    internal static bool Decode(SDL_Surface* frame, Texture into)
    {
        var decoded = SDL_ConvertSurface(frame, SDL_PIXELFORMAT_RGBA32);
        if (decoded == null)
            return false;

        into.Resize(decoded->w, decoded->h);
        int rowBytes = into.Width * Texture.BytesPerPixel;
        for (int row = 0; row < into.Height; row++)
        {
            var source = new ReadOnlySpan<byte>((byte*)decoded->pixels + row * decoded->pitch, rowBytes);
            source.CopyTo(into.Pixels.AsSpan((into.Height - 1 - row) * rowBytes));
        }

        SDL_DestroySurface(decoded);
        return true;
    }

    private static double Rate(SDL_CameraSpec format) =>
        (double)format.framerate_numerator / Math.Max(1, format.framerate_denominator);
}
