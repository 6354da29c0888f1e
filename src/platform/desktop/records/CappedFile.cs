using System.Runtime.InteropServices;
using System.Text.Unicode;

namespace Fossaro.Desktop;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes the single ".old" copy. Each line goes
/// straight to the system, so a crash loses none, and lands at the end of the file whoever else writes to it, so no
/// line is written over another. The file is its owner's only. It never throws, and may be used from any thread.
/// </summary>
public sealed partial class CappedFile(string path, long mostBytes) : IDisposable
{
    public const string OldEnding = ".old";

    private const int LongestLineBytes = 16 * 1024;

    // Linux's values. The system's append mode, which the runtime's own does not use, moves to the end and writes
    // as one step. Neither a link nor a pipe in the file's place is followed or waited for.
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int AtEnd = 0x400;
    private const int DoNotWait = 0x800;
    private const int NoLink = 0x20000;
    private const int CloseOnExec = 0x80000;
    private const int OwnerOnly = 0x180;
    private const int FromEnd = 2;
    private const int Interrupted = 4;

    private readonly Lock gate = new();
    private readonly byte[] buffer = new byte[Math.Min(LongestLineBytes, mostBytes)];
    private int file = -1;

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
            if (file >= 0)
                CloseFile(file);
            file = -1;
        }
    }

    private static long LengthAt(string path) => new FileInfo(path) is { Exists: true } info ? info.Length : 0;

    /// <summary>As the runtime reports a failed call: the system's error number is the result.</summary>
    private static IOException Failure()
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    private int Encode(ReadOnlySpan<char> text, int offset)
    {
        Utf8.FromUtf16(text, buffer.AsSpan(offset..^1), out _, out int written);
        return offset + written;
    }

    private void Write(ReadOnlySpan<byte> line)
    {
        if (file < 0)
            file = Open();
        if (Length(file) + line.Length > mostBytes)
        {
            Dispose();
            // Another writer may have set the full file aside already, and begun a new one.
            if (LengthAt(path) + line.Length > mostBytes)
                File.Move(path, path + OldEnding, overwrite: true);
            file = Open();
        }

        WriteAll(file, line);
    }

    private static long Length(int file)
    {
        long length = SeekFile(file, 0, FromEnd);
        return length >= 0 ? length : throw Failure();
    }

    private int Open()
    {
        int descriptor = OpenFile(path, WriteOnly | Create | AtEnd | DoNotWait | NoLink | CloseOnExec, OwnerOnly);
        return descriptor >= 0 ? descriptor : throw Failure();
    }

    private static unsafe void WriteAll(int file, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int done = 0; done < bytes.Length;)
            {
                nint written = WriteFile(file, start + done, bytes.Length - done);
                if (written > 0)
                    done += (int)written;
                else if (written == 0 || Marshal.GetLastPInvokeError() != Interrupted)
                    throw Failure();
            }
        }
    }

    // The mode is read only when the file is made; on the machines we run on it is passed like any argument.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint WriteFile(int file, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "lseek", SetLastError = true)]
    private static partial long SeekFile(int file, long offset, int whence);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFile(int file);
}
