/*
 * Checks which camera format WebcamFormats.Best picks from a list, using specifications that
 * Format fills in with whole frame rates.
 */
using Fossaro.Desktop;
using SDL;
using static SDL.SDL_PixelFormat;

namespace Fossaro.Tests.Desktop;

public class WebcamFormatsTests
{
    [Fact]
    public void TheSmoothFormatNearest720pIsChosen()
    {
        var small = Format(SDL_PIXELFORMAT_YUY2, 640, 480, rate: 30);
        var jerky = Format(SDL_PIXELFORMAT_YUY2, 1280, 720, rate: 10);
        var compressed = Format(SDL_PIXELFORMAT_MJPG, 1280, 720, rate: 30);
        var huge = Format(SDL_PIXELFORMAT_MJPG, 3840, 2160, rate: 60);

        // The winner stands last, so order does not decide. The huge format loses despite its 60
        // frames a second, being far from 720p.
        Assert.Equal(compressed, WebcamFormats.Best([huge, small, jerky, compressed]));
        // Smoothness goes before size: 640 by 480 at 30 beats an exact 720p at 10.
        Assert.Equal(small, WebcamFormats.Best([jerky, small]));
        Assert.Null(WebcamFormats.Best([]));
    }

    private static SDL_CameraSpec Format(SDL_PixelFormat format, int width, int height, int rate) => new()
    {
        format = format,
        width = width,
        height = height,
        framerate_numerator = rate,
        framerate_denominator = 1,
    };
}
