using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Between the engine's pictures, bottom row first, and OpenCV's, top row first.</summary>
internal static class Textures
{
    public static Mat ToGrey(byte[] pixels, int width, int height)
    {
        using var colour = Mat.FromPixelData(height, width, MatType.CV_8UC4, pixels);
        var grey = colour.CvtColor(ColorConversionCodes.RGBA2GRAY);
        Cv2.Flip(grey, grey, FlipMode.X);
        return grey;
    }

    public static void CopyTo(this Mat blueGreenRed, Texture texture)
    {
        texture.Resize(blueGreenRed.Width, blueGreenRed.Height);
        using var pixels = Mat.FromPixelData(texture.Height, texture.Width, MatType.CV_8UC4, texture.Pixels);
        Cv2.CvtColor(blueGreenRed, pixels, ColorConversionCodes.BGR2RGBA);
        Cv2.Flip(pixels, pixels, FlipMode.X);
    }
}
