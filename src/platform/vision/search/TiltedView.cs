using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>
/// A picture as it looks from a <see cref="Viewpoint"/>. Feature descriptors put up with turning and scaling but
/// not with tilt, so features are collected from several such views.
/// </summary>
internal sealed class TiltedView : IDisposable
{
    /// <summary>Detectors skip a picture's border, so it is given one to skip.</summary>
    private const int Margin = 20;

    public TiltedView(Mat original, Viewpoint viewpoint)
    {
        var toView = Matrix3x2.Identity;
        using var scaled = Resize(original, new Vector2(viewpoint.Scale), ref toView);
        using var turned = Turn(scaled, viewpoint.Direction, ref toView);
        using var squeezed = Resize(turned, new Vector2(1 / viewpoint.Squeeze, 1), ref toView);
        Picture = squeezed.CopyMakeBorder(Margin, Margin, Margin, Margin, BorderTypes.Replicate);
        toView *= Matrix3x2.CreateTranslation(Margin, Margin);

        Mask = new Mat(Picture.Size(), MatType.CV_8UC1, Scalar.Black);
        var outline = original.Size().Corners().Select(corner => Vector2.Transform(corner, toView));
        Mask.FillConvexPoly(outline.Select(corner => new Point(corner.X, corner.Y)), Scalar.White);
        Matrix3x2.Invert(toView, out var toOriginal);
        ToOriginal = toOriginal;
    }

    public Mat Picture { get; }

    /// <summary>White where the view shows the picture.</summary>
    public Mat Mask { get; }

    public Matrix3x2 ToOriginal { get; }

    public void Dispose()
    {
        Picture.Dispose();
        Mask.Dispose();
    }

    private static Mat Resize(Mat picture, Vector2 scale, ref Matrix3x2 toView)
    {
        var before = new Vector2(picture.Width, picture.Height);
        var after = Vector2.Max(Vector2.One, Vector2.Round(before * scale));
        toView *= Matrix3x2.CreateScale(after / before, centerPoint: new Vector2(-0.5f));
        var interpolation = scale.X > 1 ? InterpolationFlags.Cubic : InterpolationFlags.Area;
        return picture.Resize(new Size(after.X, after.Y), interpolation: interpolation);
    }

    private static Mat Turn(Mat picture, float angle, ref Matrix3x2 toView)
    {
        if (angle == 0)
            return picture.Clone();

        var turn = Matrix3x2.CreateRotation(angle);
        var (min, max) = picture.Size().Corners().Select(corner => Vector2.Transform(corner, turn)).Bounds();
        turn.Translation = -min;
        toView *= turn;
        using var matrix = Mat.FromArray(new[,] { { turn.M11, turn.M21, turn.M31 }, { turn.M12, turn.M22, turn.M32 } });
        return picture.WarpAffine(matrix, new Size(max.X - min.X, max.Y - min.Y), borderMode: BorderTypes.Replicate);
    }
}
