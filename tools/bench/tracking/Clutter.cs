/*
 * Fills a grey canvas with shapes at random places, one for every 1500 pixels of its area, so
 * 1280x720 gets 614, and later ones cover earlier ones. Draw and DrawThing take their choices from
 * the caller's Random in a fixed order, so an added or moved call changes the table that a seed
 * gives. The caller owns the returned Mat.
 */
using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>A messy table: overlapping shapes, lines and lettering, with as many corners as a marker has.</summary>
public static class Clutter
{
    private const int PixelsPerThing = 1500;
    private const int LargestThing = 110;

    public static Mat Draw(Size size, Random random)
    {
        var table = new Mat(size, MatType.CV_8UC1, Scalar.All(random.Next(80, 180)));
        for (int thing = 0; thing < size.Width * size.Height / PixelsPerThing; thing++)
            DrawThing(table, new Point(random.Next(size.Width), random.Next(size.Height)), random);
        return table;
    }

    private static void DrawThing(Mat table, Point at, Random random)
    {
        var shade = Scalar.All(random.Next(256));
        // From 8 to 109, as the upper bound is exclusive; below 4, the oval's Next(4, reach) would
        // throw.
        int reach = random.Next(8, LargestThing);
        Point Nearby() => at + new Point(random.Next(-reach, reach), random.Next(-reach, reach));

        switch (random.Next(4))
        {
            case 0:
                table.FillPoly([[at, Nearby(), Nearby(), Nearby()]], shade, LineTypes.AntiAlias);
                break;
            case 1:
                var oval = new RotatedRect(at, new Size2f(reach, random.Next(4, reach)), random.Next(180));
                table.Ellipse(oval, shade, thickness: -1, LineTypes.AntiAlias);
                break;
            case 2:
                table.Line(at, Nearby(), shade, random.Next(1, 5), LineTypes.AntiAlias);
                break;
            default:
                string word = random.GetString("abcdefghikmnorstuwFOSAR", random.Next(2, 8));
                table.PutText(word, at, HersheyFonts.HersheySimplex, reach / 80.0, shade, 2, LineTypes.AntiAlias);
                break;
        }
    }
}
