using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>Small operations on grey pictures.</summary>
internal static class GreyPictures
{
    private const double UsualDeviation = 55;
    private const double MostGain = 6;

    /// <summary>The side of a square with the picture's area.</summary>
    public static float Side(this Mat picture) => MathF.Sqrt((float)picture.Width * picture.Height);

    /// <summary>The scale that makes <see cref="Side"/> no longer than given.</summary>
    public static float ScaleToFit(this Mat picture, float side) => Math.Min(1, side / picture.Side());

    /// <summary>How strong the contrast is, 1 for a well-lit picture. Detectors lower their thresholds by it.</summary>
    public static double Contrast(this Mat picture)
    {
        Cv2.MeanStdDev(picture, out _, out var deviation);
        return Math.Clamp(deviation.Val0 / UsualDeviation, 1 / MostGain, 1);
    }
}
