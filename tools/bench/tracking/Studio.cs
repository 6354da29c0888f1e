using Fossaro.Vision;
using OpenCvSharp;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>
/// Makes camera frames whose truth is known: pictures on a cluttered table, with blur and sensor noise.
/// </summary>
public sealed class Studio : IDisposable
{
    private const float FieldOfView = 42;
    private const int Oversampling = 3;
    private const double Noise = 3;

    private readonly Size size;
    private readonly Mat noise;
    private Mat table;

    public Studio(int width, int height, int seed)
    {
        size = new Size(width, height);
        Camera = Intrinsics.FromFieldOfView(width, height, FieldOfView);
        Random = new Random(seed);
        table = Clutter.Draw(size, Random);

        // Each frame takes a different window of this, which is quicker than drawing new noise.
        noise = new Mat(2 * height, 2 * width, MatType.CV_16SC1);
        new RNG((ulong)seed + 1).Fill(noise, DistributionType.Normal, 0, Noise);
    }

    public Intrinsics Camera { get; }

    public Random Random { get; }

    public void ChangeTable()
    {
        table.Dispose();
        table = Clutter.Draw(size, Random);
    }

    public float Between(float least, float most) => float.Lerp(least, most, Random.NextSingle());

    /// <summary>A shot of the given size and tilt, in any place, turn, focus and light.</summary>
    public Shot AnyShot(float width, float tilt)
    {
        var room = Vector2.Max(Vector2.Zero, new Vector2(size.Width, size.Height) / 2 - new Vector2(0.8f * width));
        var offset = room * new Vector2(Between(-1, 1), Between(-1, 1));
        return new Shot(width, tilt, Between(0, 360), Between(0, 360), offset)
        {
            Blur = Between(0.5f, 1.2f),
            Light = Between(0.45f, 1),
        };
    }

    /// <summary>A frame of the pictures, in the focus and light of the first one's shot.</summary>
    public Mat Film(params (Mat Picture, Shot Shot)[] subjects)
    {
        var frame = table.Clone();
        foreach (var (picture, shot) in subjects)
            Lay(frame, picture, shot);

        var exposure = subjects is [var first, ..] ? first.Shot : new Shot(0);
        Cv2.GaussianBlur(frame, frame, default, exposure.Blur);
        using var grain = new Mat(noise, new Rect(new Point(Random.Next(size.Width), Random.Next(size.Height)), size));
        Cv2.AddWeighted(frame, exposure.Light, grain, 1, 0, frame, (int)MatType.CV_8U);
        return frame;
    }

    public void Dispose()
    {
        table.Dispose();
        noise.Dispose();
    }

    private void Lay(Mat frame, Mat picture, Shot shot)
    {
        var corners = shot.Corners(picture.Size(), Camera);
        var region = Cv2.BoundingRect(corners.Select(corner => new Point2f(corner.X, corner.Y)))
            .Intersect(new Rect(default, size));
        if (region.Width == 0 || region.Height == 0)
            return;

        using var print = Print(picture, shot);
        using var area = new Mat(frame, region);
        using var fine = area.Resize(default, Oversampling, Oversampling, InterpolationFlags.Nearest);
        Vector2[] printCorners = [new(0, 0), new(print.Width, 0), new(print.Width, print.Height), new(0, print.Height)];
        var fineCorners = corners.Select(corner => (corner - new Vector2(region.X, region.Y)) * Oversampling);
        using var warp = Cv2.GetPerspectiveTransform(
            printCorners.Select(FromPixelCentre), fineCorners.Select(FromPixelCentre));
        Cv2.WarpPerspective(print, fine, warp, fine.Size(), borderMode: BorderTypes.Transparent);
        Cv2.Resize(fine, area, region.Size, interpolation: InterpolationFlags.Area);
    }

    /// <summary>The picture with no more detail than the oversampled frame can hold, and with its cover on.</summary>
    private Mat Print(Mat picture, Shot shot)
    {
        double scale = Math.Min(1, 2 * shot.Width / picture.Width);
        var printSize = new Size(picture.Width * scale, picture.Height * scale);
        var print = picture.Resize(printSize, interpolation: InterpolationFlags.Area);
        int covered = (int)(shot.Covered * print.Width);
        if (covered > 0)
        {
            using var hidden = print.ColRange(0, covered);
            Cv2.Resize(table, hidden, hidden.Size(), interpolation: InterpolationFlags.Area);
        }

        return print;
    }

    private static Point2f FromPixelCentre(Vector2 point) => new(point.X - 0.5f, point.Y - 0.5f);
}
