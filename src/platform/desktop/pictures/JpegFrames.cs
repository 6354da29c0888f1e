using System.Buffers.Binary;

namespace Fossaro.Desktop;

/// <summary>How a JPEG's decoder will go through its data.</summary>
internal enum JpegScans
{
    /// <summary>Its markers cannot be followed to a frame and a first scan.</summary>
    Unreadable,

    /// <summary>Sequential, with every component in its first scan: it is decoded as it is read, a row of blocks at a
    /// time.</summary>
    One,

    /// <summary>Progressive, or its components in scans of their own: every coefficient is held until the last scan.
    /// </summary>
    Several,

    /// <summary>Its frame gives a height of 0, to be given after its first scan by a marker that is not read (DNL).
    /// </summary>
    NoHeight,
}

/// <summary>
/// Tells from its markers how a JPEG is coded, which Skia does not say. They are walked as the decoder walks them up to
/// its first scan, so that what a comment or an application's segment holds cannot pass for the frame; nothing is
/// decoded. Skia's decoder reads the same markers, up to the first scan, before it gives a picture's size.
/// </summary>
internal static class JpegFrames
{
    private const byte Marker = 0xFF;
    private const byte StartOfImage = 0xD8;
    private const byte EndOfImage = 0xD9;
    private const byte StartOfScan = 0xDA;

    public static JpegScans ScansOf(ReadOnlySpan<byte> file)
    {
        if (file.Length < 2 || file[0] != Marker || file[1] != StartOfImage)
            return JpegScans.Unreadable;

        int frameComponents = 0;
        bool isSequential = false;
        for (int at = 2; NextMarker(file, ref at) is { } kind;)
        {
            if (HasNoLength(kind))
                continue;
            if (kind is StartOfImage or EndOfImage || at + 2 > file.Length)
                return JpegScans.Unreadable;

            int length = BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
            var contents = file[(at + 2)..Math.Min(file.Length, at + Math.Max(2, length))];
            if (IsFrame(kind))
            {
                if (frameComponents > 0 || contents.Length < 6 || contents[5] == 0)
                    return JpegScans.Unreadable;
                if (BinaryPrimitives.ReadUInt16BigEndian(contents[1..]) == 0)
                    return JpegScans.NoHeight;
                (frameComponents, isSequential) = (contents[5], IsSequential(kind));
            }
            else if (kind == StartOfScan)
            {
                if (frameComponents == 0 || contents.Length < 1)
                    return JpegScans.Unreadable;
                return isSequential && contents[0] == frameComponents ? JpegScans.One : JpegScans.Several;
            }

            // A length too short to count itself is skipped as the decoder skips it: the next marker is sought
            // right after it.
            at += Math.Max(2, length);
        }

        return JpegScans.Unreadable;
    }

    /// <summary>How many scans the file holds, found by walking all its markers as the decoder meets them.</summary>
    public static int CountScans(ReadOnlySpan<byte> file)
    {
        int scans = 0;
        for (int at = 2; NextMarker(file, ref at) is { } kind && kind != EndOfImage;)
        {
            if (HasNoLength(kind) || kind == StartOfImage)
                continue;
            if (at + 2 > file.Length)
                break;
            if (kind == StartOfScan)
                scans++;
            at += Math.Max(2, (int)BinaryPrimitives.ReadUInt16BigEndian(file[at..]));
        }

        return scans;
    }

    /// <summary>
    /// The kind of the next marker, after which <paramref name="at"/> is left; null at the end of the file. As the
    /// decoder does, it passes over any bytes before a marker's 0xFF, the fill bytes 0xFF before its kind, and an
    /// 0xFF 0x00, which in coded data stands for a byte of 0xFF.
    /// </summary>
    private static byte? NextMarker(ReadOnlySpan<byte> file, ref int at)
    {
        while (at < file.Length)
        {
            int found = file[at..].IndexOf(Marker);
            if (found < 0)
                return null;
            at += found;
            while (at < file.Length && file[at] == Marker)
                at++;
            if (at >= file.Length)
                return null;
            byte kind = file[at++];
            if (kind != 0)
                return kind;
        }

        return null;
    }

    /// <summary>The restart markers RST0 to RST7 and TEM stand alone.</summary>
    private static bool HasNoLength(byte kind) => kind is (>= 0xD0 and <= 0xD7) or 0x01;

    /// <summary>Sequential DCT, in Huffman or arithmetic coding (SOF0, SOF1, SOF9): its first scan may hold every
    /// component, which is then decoded a row of blocks at a time.</summary>
    private static bool IsSequential(byte kind) => kind is 0xC0 or 0xC1 or 0xC9;

    /// <summary>SOF0 to SOF15, less the three markers that share their range: DHT, JPG and DAC.</summary>
    private static bool IsFrame(byte kind) => kind is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
}
