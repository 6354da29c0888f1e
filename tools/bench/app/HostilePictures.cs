using System.Buffers.Binary;
using System.IO.Hashing;
using Fossaro.Desktop;
using Fossaro.Engine;
using OpenCvSharp;

namespace Fossaro.Tools.Benches;

/// <summary>
/// Pictures that a hostile or untidy folder may hold, written in little memory where the format allows, and an
/// ordinary photo to compare them with.
/// </summary>
public static class HostilePictures
{
    public static readonly string[] Names =
    [
        "dictionary", "vast", "square", "progressive", "phone", "scans", "disguised", "large", "tiff", "video_4k",
        "video_8000", "mjpeg_8000",
    ];

    /// <summary>Greens of a lawn, as luma and chroma.</summary>
    private static readonly (byte, byte, byte) Lawn = (110, 100, 90);

    public static void Write(string name, string path)
    {
        switch (name)
        {
            case "dictionary":
                File.WriteAllBytes(path, WithPresetDictionary(Ordinary(640, 480)));
                break;
            case "vast":
                FlatPng.Write(path, 65535, 65535, (90, 140, 60));
                break;
            case "square":
                FlatPng.Write(path, 20000, 20000, (90, 140, 60));
                break;
            case "progressive":
                WriteJpeg(path, 20000, 15000, isProgressive: true);
                break;
            case "phone":
                WriteJpeg(path, 8160, 6120, isProgressive: false);
                break;
            case "scans":
                File.WriteAllBytes(path, FlatJpeg.Write(9248, 6936, Lawn, JpegLayout.ScanPerComponent));
                break;
            case "disguised":
                File.WriteAllBytes(path, BehindAFalseFrame(FlatJpeg.Write(8160, 6120, Lawn, JpegLayout.Progressive)));
                break;
            case "large":
                File.WriteAllBytes(path, FlatJpeg.Write(11648, 8736, Lawn, JpegLayout.OneScan));
                break;
            case "tiff":
                FlatTiff.Write(path, 20000, 20000, (90, 140, 60));
                break;
            default:
                Filmed.Write(name, path);
                break;
        }
    }

    /// <summary>A PNG of shapes and light noise, as compressible as a photo of the app.</summary>
    public static byte[] Ordinary(int width, int height)
    {
        var picture = new Texture(width, height);
        var random = new Random(width);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float shade = (x + y) / (float)(width + height), speck = random.Next(12) / 255f;
                picture.SetPixel(x, y, new Color(0.2f + shade * 0.6f + speck, 0.5f + speck, 0.8f - shade * 0.5f, 1));
            }
        }

        return new SkiaPictureCodec().EncodePng(picture);
    }

    /// <summary>
    /// The JPEG with a restart marker and a comment after its start, and in the comment a frame header of a small
    /// picture coded in one pass. A restart marker has no length, and the comment's length covers the false frame.
    /// </summary>
    public static byte[] BehindAFalseFrame(byte[] jpeg)
    {
        byte[] restart = [0xFF, 0xD0, 0x00, 0x06];
        byte[] comment = FlatJpeg.Segment(0xFE, FlatJpeg.Frame(0xC0, 640, 480));
        return [.. jpeg[..2], .. restart, .. comment, .. jpeg[2..]];
    }

    /// <summary>
    /// Its zlib header asks for a preset dictionary, with its check bits right and the chunk's checksum made good.
    /// </summary>
    private static byte[] WithPresetDictionary(byte[] png)
    {
        int chunk = png.AsSpan().IndexOf("IDAT"u8) - 4;
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(chunk));
        (png[chunk + 8], png[chunk + 9]) = (0x78, 0xBB);
        uint checksum = Crc32.HashToUInt32(png.AsSpan(chunk + 4, 4 + length));
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(chunk + 8 + length), checksum);
        return png;
    }

    /// <summary>Soft blotches, so that the file is of a photo's size and not of noise's.</summary>
    private static void WriteJpeg(string path, int width, int height, bool isProgressive)
    {
        using var blotches = new Mat(height / 64, width / 64, MatType.CV_8UC3);
        blotches.Randu(Scalar.All(0), Scalar.All(255));
        using var picture = blotches.Resize(new Size(width, height), interpolation: InterpolationFlags.Cubic);
        var progressive = new ImageEncodingParam(ImwriteFlags.JpegProgressive, isProgressive ? 1 : 0);
        Cv2.ImEncode(".jpg", picture, out byte[] file, progressive);
        File.WriteAllBytes(path, file);
    }
}
