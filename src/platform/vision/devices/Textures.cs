/*
 * Converts between the engine's RGBA arrays and OpenCV's matrices, turning the rows over where the
 * two orders differ; each Mat returned is the caller's to dispose.
 */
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

    /// <summary>Takes hold of the picture now, and leaves the work, any decoding included, to another thread.</summary>
    public static Func<Mat> GreyForLater(this Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (picture.UndecodedFile is not { } file)
        {
            byte[] pixels = picture.Pixels;
            return () => ToGrey(pixels, width, height);
        }

        return () =>
        {
            // A file decodes with its top row first, so this path needs no flip, unlike ToGrey.
            var grey = Cv2.ImDecode(file, ImreadModes.Grayscale);
            if (!grey.Empty())
                return grey;

            // Undecodable bytes give a black picture of the size noted above, so the caller still
            // gets a usable Mat.
            grey.Dispose();
            picture.ReportDamage();
            return new Mat(height, width, MatType.CV_8UC1, Scalar.Black);
        };
    }

    public static void CopyTo(this Mat blueGreenRed, Texture texture)
    {
        // This comes first because the Mat below wraps the texture's own array, and OpenCV writes
        // into that only while size and type match.
        texture.Resize(blueGreenRed.Width, blueGreenRed.Height);
        using var pixels = Mat.FromPixelData(texture.Height, texture.Width, MatType.CV_8UC4, texture.Pixels);
        Cv2.CvtColor(blueGreenRed, pixels, ColorConversionCodes.BGR2RGBA);
        Cv2.Flip(pixels, pixels, FlipMode.X);
    }
}
