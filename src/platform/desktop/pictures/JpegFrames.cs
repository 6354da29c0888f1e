using System.Buffers.Binary;

namespace Fossaro.Desktop;

/// <summary>
/// Tells from its frame header how a JPEG is coded, which Skia does not say. Only the markers before the frame are
/// walked; nothing is decoded.
/// </summary>
internal static class JpegFrames
{
    private const byte Marker = 0xFF;
    private const byte StartOfImage = 0xD8;

    /// <summary>
    /// Whether the file is coded in one pass with Huffman codes (its frame is SOF0 or SOF1), so that its rows can be
    /// decoded one after another. False for a progressive, lossless or arithmetic-coded one, or a damaged one.
    /// </summary>
    public static bool IsSinglePass(ReadOnlySpan<byte> file)
    {
        if (file.Length < 4 || file[0] != Marker || file[1] != StartOfImage)
            return false;

        for (int at = 2; at + 4 <= file.Length;)
        {
            if (file[at] != Marker)
                return false;
            byte kind = file[at + 1];
            if (kind == Marker)
            {
                at++; // a fill byte
                continue;
            }

            if (IsFrame(kind))
                return kind is 0xC0 or 0xC1;
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
        }

        return false;
    }

    /// <summary>SOF0 to SOF15, less the three markers that share their range: DHT, JPG and DAC.</summary>
    private static bool IsFrame(byte kind) => kind is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
}
