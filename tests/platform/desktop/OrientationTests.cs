using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;

namespace Fossaro.Tests;

/// <summary>
/// A photo is shown as its camera was held, whichever way it is decoded: whole, reduced as it is read, or measured
/// before it is.
/// </summary>
public sealed class OrientationTests
{
    private const int Width = 64, Height = 32;

    private readonly SkiaPictureCodec codec = new();

    /// <summary>The corners as shown, from a picture stored with red, green, blue and white at its top left, top
    /// right, bottom left and bottom right.</summary>
    public static TheoryData<int, string> Orientations => new()
    {
        { 1, "RGBW" },
        { 2, "GRWB" },
        { 3, "WBGR" },
        { 4, "BWRG" },
        { 5, "RBGW" },
        { 6, "BRWG" },
        { 7, "WGBR" },
        { 8, "GWRB" },
    };

    [Theory]
    [MemberData(nameof(Orientations))]
    public void APhotoIsTurnedAsItsCameraWasHeld(int orientation, string corners)
    {
        byte[] file = FlatJpeg.WithOrientation(Corners(), orientation);
        bool isOnItsSide = orientation >= 5;
        var upright = isOnItsSide ? (Height, Width) : (Width, Height);

        var whole = codec.Decode(file)!;
        var reduced = codec.Decode(file, 16)!;

        Assert.Equal(upright, codec.Measure(file));
        Assert.Equal(upright, codec.Check(file, 16).Size);
        Assert.Equal(upright, (whole.Width, whole.Height));
        Assert.Equal(isOnItsSide ? (8, 16) : (16, 8), (reduced.Width, reduced.Height));
        Assert.Equal(corners, CornersOf(whole));
        Assert.Equal(corners, CornersOf(reduced));
    }

    /// <summary>A JPEG in four flat quarters, stored upright.</summary>
    private byte[] Corners()
    {
        var picture = new Texture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // The engine's first row is the bottom one.
                bool isTop = y >= Height / 2, isLeft = x < Width / 2;
                var (r, g, b) = (isTop, isLeft) switch
                {
                    (true, true) => (255, 0, 0),
                    (true, false) => (0, 255, 0),
                    (false, true) => (0, 0, 255),
                    _ => (255, 255, 255),
                };
                int at = (y * Width + x) * Texture.BytesPerPixel;
                (picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]) = ((byte)r, (byte)g, (byte)b);
            }
        }

        return codec.EncodeJpeg(picture);
    }


    /// <summary>The colours at the top left, top right, bottom left and bottom right, as shown.</summary>
    private static string CornersOf(Texture picture)
    {
        var (right, top) = (picture.Width - 1, picture.Height - 1);
        return string.Concat(new[] { (0, top), (right, top), (0, 0), (right, 0) }.Select(at => Named(picture, at)));
    }

    private static char Named(Texture picture, (int X, int Y) at)
    {
        var colour = picture.GetPixel(at.X, at.Y);
        return (colour.R > 0.5f, colour.G > 0.5f, colour.B > 0.5f) switch
        {
            (true, true, true) => 'W',
            (true, false, false) => 'R',
            (false, true, false) => 'G',
            (false, false, true) => 'B',
            _ => '?',
        };
    }
}
