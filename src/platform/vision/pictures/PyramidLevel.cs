using System.Runtime.CompilerServices;
using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>One size of a <see cref="Pyramid"/>, readable between its pixels.</summary>
internal sealed unsafe class PyramidLevel(Mat picture, int step)
{
    private readonly byte* pixels = picture.DataPointer;
    private readonly int width = picture.Width;
    private readonly Vector2 last = new(picture.Width - 1.01f, picture.Height - 1.01f);

    public Mat Picture => picture;

    /// <summary>How many pixels of the full picture one pixel of this level spans.</summary>
    public int Step => step;

    public Size Size { get; } = picture.Size();

    /// <summary>The interpolated brightness at a point; outside the picture, that of its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Sample(Vector2 point)
    {
        point = Vector2.MinNumber(Vector2.MaxNumber(point, Vector2.Zero), last);
        int x = float.ConvertToIntegerNative<int>(point.X);
        int y = float.ConvertToIntegerNative<int>(point.Y);
        byte* pixel = pixels + y * width + x;
        float across = point.X - x;
        float upper = pixel[0] + across * (pixel[1] - pixel[0]);
        float lower = pixel[width] + across * (pixel[width + 1] - pixel[width]);
        return upper + (point.Y - y) * (lower - upper);
    }
}
