using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Fossaro.Tools.Benches;

/// <summary>
/// Writes the pieces a PNG file is made of: the signature, then chunks of a length, a four-letter type, contents and
/// a checksum over type and contents.
/// </summary>
public static class PngChunk
{
    public static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Write(Stream file, string type, ReadOnlySpan<byte> contents)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. contents];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, contents.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(typed));
        file.Write(number);
    }
}
