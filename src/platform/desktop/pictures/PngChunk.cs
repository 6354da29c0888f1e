using System.Buffers.Binary;
using System.Text;

namespace Fossaro.Desktop;

/// <summary>
/// The pieces a PNG file is made of: the signature, then chunks of a length, a four-letter type, contents and a
/// checksum over type and contents.
/// </summary>
public static class PngChunk
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index => Step((uint)index))];

    public static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <param name="typed">The type followed by the contents.</param>
    public static uint Checksum(ReadOnlySpan<byte> typed)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in typed)
            sum = Table[(sum ^ next) & 0xFF] ^ (sum >> 8);
        return ~sum;
    }

    public static void Write(Stream file, string type, ReadOnlySpan<byte> contents)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. contents];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, contents.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Checksum(typed));
        file.Write(number);
    }

    private static uint Step(uint value)
    {
        for (int bit = 0; bit < 8; bit++)
            value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
        return value;
    }
}
