using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Desktop;

/// <summary>
/// Lines appended to a file that never outgrows its cap: a full one becomes the single ".old" copy. Each line goes
/// straight to the system, so a crash loses none, and lands at the end of the file whoever else writes to it, so no
/// line is written over another. The file is its owner's only: one that is not a plain file of the user's with no
/// other name is set aside, never added to. It never throws, and may be used from any thread.
/// </summary>
/// <remarks>
/// A record gives way to the user's photos. It keeps to a share of its disk, its ".old" copy included, so that
/// however full a small disk is, the photos have the rest of it back once the user deletes some; and a line that
/// the disk refuses is dropped whole, so that the record stops where it was and never holds a torn line.
/// </remarks>
/// <param name="folder">The data folder, which the file lies in; nothing is written once it has gone.</param>
public sealed class CappedFile(string path, long mostBytes, DataFolder? folder = null) : IDisposable
{
    public const string OldEnding = ".old";

    private const int LongestLineBytes = 16 * 1024;

    /// <summary>
    /// The file and its ".old" copy each keep to this part of their disk, so the log and the analytics together
    /// take at most a quarter of it.
    /// </summary>
    private const int PartsOfTheDisk = 16;

    private readonly Lock gate = new();
    private readonly byte[] buffer = new byte[Math.Min(LongestLineBytes, mostBytes)];
    private readonly long mostOfItsOwn = mostBytes;
    private SafeFileHandle? file;

    /// <summary>The smaller of its own cap and its share of the disk, found at each opening.</summary>
    private long cap = mostBytes;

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

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    private int Encode(ReadOnlySpan<char> text, int offset) =>
        offset + OneLine.Encode(text, buffer.AsSpan(offset..^1));

    private void Write(ReadOnlySpan<byte> line)
    {
        file ??= Open();
        long length = RandomAccess.GetLength(file);
        if (length + line.Length > cap)
        {
            Close();
            SetAsideWhenFull(line.Length);
            file = Open();
            length = RandomAccess.GetLength(file);
        }

        try
        {
            (folder?.Calls ?? SystemFileCalls.Instance).Write(file, line, path);
        }
        catch
        {
            CutBack(file, length);
            throw;
        }
    }

    /// <summary>
    /// Takes away what a refused write left of its line, as a full disk leaves the part that fitted, so that the next
    /// line does not run on from it. The data folder is locked to one copy of the app, so no other writer's line
    /// lies beyond it.
    /// </summary>
    private static void CutBack(SafeFileHandle file, long length)
    {
        try
        {
            RandomAccess.SetLength(file, length);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
        }
    }

    /// <summary>Another writer may have set the full file aside already, and begun a new one.</summary>
    private void SetAsideWhenFull(int lineLength)
    {
        using var place = DataFolder.Find(folder, path);
        if (place.Folder.StatusOf(place.Name, followLinks: false) is { } status && status.st_size + lineLength > cap)
            place.Folder.Rename(place.Name, place.Folder, place.Name + OldEnding, overwrite: true);
    }

    private SafeFileHandle Open()
    {
        using var place = DataFolder.Find(folder, path);
        var opened = place.Folder.OpenToAppend(place.Name, FileModes.OwnerOnly, OldEnding);
        cap = Math.Min(mostOfItsOwn, DiskBytes(opened) / PartsOfTheDisk);
        return opened;
    }

    /// <summary>The size of the disk that the file is on; a disk that does not say is taken as large.</summary>
    private static unsafe long DiskBytes(SafeFileHandle opened)
    {
        Tmds.Linux.statvfs disk;
        if (fstatvfs((int)opened.DangerousGetHandle(), &disk) != 0 || disk.f_blocks == 0)
            return long.MaxValue;
        return (long)(ulong)disk.f_blocks * (long)(ulong)disk.f_frsize;
    }
}
