using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;

namespace Fossaro.Tests;

public sealed class ReducedDecodingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fossaro-");
    private readonly SkiaPictureCodec codec = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("png", 4000, 3000, 320, 320, 240)]
    [InlineData("png", 64, 48, 320, 64, 48)]
    [InlineData("jpeg", 3000, 1500, 400, 400, 200)]
    [InlineData("translucent", 2000, 1000, 300, 300, 150)]
    public void APictureLargerThanAskedIsReducedKeepingItsColour(
        string kind, int width, int height, int longestSide, int reducedWidth, int reducedHeight)
    {
        var colour = new Color(0.2f, 0.6f, 0.8f, kind == "translucent" ? 0.5f : 1);
        byte[] file = kind == "png" ? Flat(width, height) : Encode(kind, new Texture(width, height), colour);

        var picture = codec.Decode(file, longestSide);

        Assert.Equal((reducedWidth, reducedHeight), (picture?.Width, picture?.Height));
        var pixel = picture!.GetPixel(reducedWidth / 2, reducedHeight / 2);
        Assert.All(
            new[] { (pixel.R, colour.R), (pixel.G, colour.G), (pixel.B, colour.B), (pixel.A, colour.A) },
            channel => Assert.InRange(channel.Item1, channel.Item2 - 0.03f, channel.Item2 + 0.03f));
    }

    [Fact]
    public void ADamagedPictureStaysUndecodedAtAnySizeAndAHugeOneIsReducedAsItIsRead()
    {
        Assert.Equal((320, 320), (codec.Decode(Flat(8000, 8000), 320)?.Width, codec.Decode(Flat(8000, 8000), 320)?.Height));
        byte[] file = Flat(4000, 4000);
        Assert.Null(codec.Decode(file[..(file.Length / 2)], 100));
        Assert.Null(codec.Decode([.. file[..40], .. new byte[200]], 100));
    }

    private byte[] Flat(int width, int height)
    {
        string path = Path.Combine(folder.FullName, "flat.png");
        FlatPng.Write(path, width, height, (51, 153, 204));
        return File.ReadAllBytes(path);
    }

    private byte[] Encode(string kind, Texture picture, Color colour)
    {
        picture.HasAlpha = kind == "translucent";
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
                picture.SetPixel(x, y, colour);
        }

        return kind == "jpeg" ? codec.EncodeJpeg(picture) : codec.EncodePng(picture);
    }
}
