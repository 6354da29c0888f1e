using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes the single ".old" copy. Each line goes
/// straight to the system, so a crash loses none, and lands at the end of the file whoever else writes to it, so no
/// line is written over another. The file is its owner's only. It never throws, and may be used from any thread.
/// </summary>
/// <param name="folder">The folder that the file is in; nothing is written once it has gone from its place.</param>
public sealed class CappedFile(string path, long mostBytes, FolderLock? folder = null) : IDisposable
{
    public const string OldEnding = ".old";

    private const int LongestLineBytes = 16 * 1024;

    // The runtime's own append mode would follow a link and wait for a pipe's reader, and moves to the end of the
    // file apart from writing there. The system's does neither, and writes at the end in one step.
    private static readonly int Flags = O_WRONLY | O_CREAT | O_APPEND | O_NONBLOCK | O_NOFOLLOW;
    private const int OwnerOnly = 0x180;

    private readonly Lock gate = new();
    private readonly byte[] buffer = new byte[Math.Min(LongestLineBytes, mostBytes)];
    private int file = -1;

    /// <summary>True once the folder has gone: the lines that follow go nowhere.</summary>
    public bool HasLostItsFolder { get; private set; }

    /// <summary>
    /// Writes one line from two pieces, cut short if it is very long. False when the disk refused it.
    /// </summary>
    public bool Append(ReadOnlySpan<char> start, ReadOnlySpan<char> rest = default)
    {
        lock (gate)
        {
            if (folder is { IsInPlace: false })
            {
                HasLostItsFolder = true;
                Close();
                return false;
            }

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
            Close();
    }

    private static long LengthAt(string path) => new FileInfo(path) is { Exists: true } info ? info.Length : 0;

    private void Close()
    {
        if (file >= 0)
            SystemCall.Close(file);
        file = -1;
    }

    private int Encode(ReadOnlySpan<char> text, int offset) =>
        offset + OneLine.Encode(text, buffer.AsSpan(offset..^1));

    private void Write(ReadOnlySpan<byte> line)
    {
        if (file < 0)
            file = Open();
        if (Length(file) + line.Length > mostBytes)
        {
            Close();
            // Another writer may have set the full file aside already, and begun a new one.
            if (LengthAt(path) + line.Length > mostBytes)
                File.Move(path, path + OldEnding, overwrite: true);
            file = Open();
        }

        WriteAll(file, line);
    }

    private long Length(int descriptor) => SystemCall.Status(descriptor, path).st_size;

    private int Open()
    {
        int descriptor = SystemCall.Open(path, Flags, OwnerOnly);
        if (SystemCall.IsPlainFile(SystemCall.Status(descriptor, path)))
            return descriptor;

        SystemCall.Close(descriptor);
        throw new IOException($"{path} is not a file that can be written to.");
    }

    private unsafe void WriteAll(int descriptor, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int done = 0; done < bytes.Length;)
            {
                long written = write(descriptor, start + done, bytes.Length - done);
                if (written > 0)
                    done += (int)written;
                else if (written == 0 || errno != EINTR)
                    throw SystemCall.Failure(path);
            }
        }
    }
}
