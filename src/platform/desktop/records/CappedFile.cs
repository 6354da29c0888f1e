using System.Text.Unicode;
using Microsoft.Win32.SafeHandles;

namespace Fossaro.Desktop;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes the single ".old" copy. Each line goes
/// straight to the system, so a crash loses none. It never throws, and may be used from any thread.
/// </summary>
public sealed class CappedFile(string path, long mostBytes) : IDisposable
{
    public const string OldEnding = ".old";

    private const int LongestLineBytes = 16 * 1024;

    private readonly Lock gate = new();
    private readonly byte[] buffer = new byte[Math.Min(LongestLineBytes, mostBytes)];
    private SafeFileHandle? file;
    private long length;

    /// <summary>
    /// Writes one line from two pieces, cut short if it is very long. False when the disk refused it.
    /// </summary>
    public bool Append(ReadOnlySpan<char> start, ReadOnlySpan<char> rest = default)
    {
        lock (gate)
        {
            int count = Encode(start, 0);
            count = Encode(rest, count);
            buffer[count++] = (byte)'\n';
            try
            {
                Write(buffer.AsSpan(0, count));
                return true;
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private int Encode(ReadOnlySpan<char> text, int offset)
    {
        Utf8.FromUtf16(text, buffer.AsSpan(offset..^1), out _, out int written);
        return offset + written;
    }

    private void Write(ReadOnlySpan<byte> line)
    {
        file ??= Open();
        if (length + line.Length > mostBytes)
        {
            Dispose();
            File.Move(path, path + OldEnding, overwrite: true);
            file = Open();
        }

        RandomAccess.Write(file, line, length);
        length += line.Length;
    }

    private SafeFileHandle Open()
    {
        var handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        length = RandomAccess.GetLength(handle);
        return handle;
    }
}
