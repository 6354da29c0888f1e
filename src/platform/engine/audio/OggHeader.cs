using System.Buffers.Binary;

namespace Fossaro.Engine;

/// <summary>
/// What the first and last pages of an Ogg Vorbis file say of its sound. Reading them takes microseconds, where
/// setting up a decoder takes milliseconds, and a scene loads dozens of clips within one frame.
/// </summary>
internal readonly record struct OggHeader(int SampleRate, long SampleCount)
{
    private const int PositionInPage = 6;
    private const int RateInIdentification = 12;

    /// <summary>The first page holds nothing but the identification, so it is always this long.</summary>
    private const int FirstPageBytes = 58;

    /// <summary>The name and the version with which every page begins.</summary>
    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;

    private static ReadOnlySpan<byte> IdentificationStart => "\u0001vorbis"u8;

    /// <summary>Null when it is not an Ogg Vorbis file with sound in it.</summary>
    public static OggHeader? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FirstPageBytes || !file.StartsWith(PageStart))
            return null;

        int identification = file[..(FirstPageBytes - RateInIdentification)].IndexOf(IdentificationStart);
        int lastPage = file[..^(PositionInPage + sizeof(long))].LastIndexOf(PageStart);
        if (identification < 0)
            return null;

        var header = new OggHeader(
            BinaryPrimitives.ReadInt32LittleEndian(file[(identification + RateInIdentification)..]),
            BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + PositionInPage)..]));
        return header is { SampleRate: > 0, SampleCount: > 0 } ? header : null;
    }
}
