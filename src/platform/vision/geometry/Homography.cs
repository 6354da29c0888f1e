using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>
/// A perspective map of the plane, as a 3x3 matrix by rows. Picture coordinates here have y down and whole numbers
/// at the centres of pixels, as OpenCV's do.
/// </summary>
public readonly record struct Homography(
    double A, double B, double C,
    double D, double E, double F,
    double G, double H, double I)
{
    public static Homography Scaling(double scale) => new(scale, 0, 0, 0, scale, 0, 0, 0, 1);

    public static Homography Translation(Vector2 offset) => new(1, 0, offset.X, 0, 1, offset.Y, 0, 0, 1);

    /// <summary>Reads a 3x3 or an affine 2x3 matrix of doubles.</summary>
    public static Homography From(Mat matrix)
    {
        Span<double> m = [0, 0, 0, 0, 0, 0, 0, 0, 1];
        matrix.AsSpan<double>().CopyTo(m);
        return new(m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8]);
    }

    /// <summary>The map that applies <paramref name="r"/> and then <paramref name="l"/>.</summary>
    public static Homography operator *(Homography l, Homography r) => new(
        l.A * r.A + l.B * r.D + l.C * r.G, l.A * r.B + l.B * r.E + l.C * r.H, l.A * r.C + l.B * r.F + l.C * r.I,
        l.D * r.A + l.E * r.D + l.F * r.G, l.D * r.B + l.E * r.E + l.F * r.H, l.D * r.C + l.E * r.F + l.F * r.I,
        l.G * r.A + l.H * r.D + l.I * r.G, l.G * r.B + l.H * r.E + l.I * r.H, l.G * r.C + l.H * r.F + l.I * r.I);

    public Vector2 Map(Vector2 point)
    {
        double depth = Depth(point);
        return new((float)((A * point.X + B * point.Y + C) / depth), (float)((D * point.X + E * point.Y + F) / depth));
    }

    /// <summary>The affine map that agrees with this one around a point.</summary>
    public Matrix3x2 Near(Vector2 point)
    {
        var mapped = Map(point);
        double depth = Depth(point);
        var linear = new Matrix3x2(
            (float)((A - mapped.X * G) / depth), (float)((D - mapped.Y * G) / depth),
            (float)((B - mapped.X * H) / depth), (float)((E - mapped.Y * H) / depth),
            0, 0);
        linear.Translation = mapped - Vector2.Transform(point, linear);
        return linear;
    }

    private double Depth(Vector2 point) => G * point.X + H * point.Y + I;
}
