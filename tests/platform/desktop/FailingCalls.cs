using Fossaro.Desktop;
using Microsoft.Win32.SafeHandles;
using static Tmds.Linux.LibC;

namespace Fossaro.Tests;

/// <summary>
/// The system's own calls, of which one, counted on the thread that made this, fails as a disk would fail it: with
/// an error number, or by having its folder swapped away for an empty one just before it is made. Calls on other
/// threads, such as the reading of thumbnails, pass uncounted.
/// </summary>
/// <param name="failing">Which call fails, counted from 1.</param>
/// <param name="error">The error number, or <see cref="Swapped"/>.</param>
internal sealed class FailingCalls(int failing, int error) : IFileCalls
{
    /// <summary>In place of an error number: the call's folder is swapped away, and the call is then made.</summary>
    public const int Swapped = -1;

    /// <summary>The ending of a folder that was swapped away.</summary>
    public const string AwayEnding = ".away";

    private readonly IFileCalls real = SystemFileCalls.Instance;
    private readonly int thread = Environment.CurrentManagedThreadId;
    private int count;

    /// <summary>A disk that neither renames without replacing nor links a file twice, as a FAT disk is.</summary>
    public static FailingCalls LikeFat => new(0, 0) { IsArmed = true, IsLikeFat = true };

    /// <summary>Refuses every rename that may not replace, and every second link, as a FAT disk does.</summary>
    public bool IsLikeFat { get; init; }

    /// <summary>What else happens just before each counted call, told what the call is.</summary>
    public Action<string>? Meanwhile { get; init; }

    /// <summary>Whether calls are counted yet; those that open the door are not, being the start's.</summary>
    public bool IsArmed { get; set; }

    /// <summary>Whether calls on every thread are counted, for an act that is done on another.</summary>
    public bool EveryThread { get; init; }

    /// <summary>The counted calls, in order: what each was and where.</summary>
    public List<string> Made { get; } = [];

    /// <summary>The call that failed, or null when the act made fewer.</summary>
    public string? Failed { get; private set; }

    /// <summary>Whether the failing call's folder was swapped away.</summary>
    public bool HasSwapped => error == Swapped && Failed != null;

    /// <summary>The folder that was swapped away, now at its path with <see cref="AwayEnding"/>.</summary>
    public string? SwappedFolder { get; private set; }

    public static string NameOf(int error) => error == Swapped ? "swapped" : ErrorNames.Single(pair => pair.Value == error).Key;

    public static IReadOnlyDictionary<string, int> ErrorNames { get; } = new Dictionary<string, int>
    {
        ["EIO"] = EIO,
        ["ENOSPC"] = ENOSPC,
        ["EINVAL"] = EINVAL,
        ["EPERM"] = EPERM,
        ["EXDEV"] = EXDEV,
    };

    /// <summary>Puts the swapped folder back where it was, once it is sure that the one put in its place took nothing.</summary>
    public void PutBack()
    {
        if (SwappedFolder is not { } folder)
            return;

        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Directory.Delete(folder);
        Directory.Move(folder + AwayEnding, folder);
        SwappedFolder = null;
    }

    public SafeFileHandle OpenAt(int folder, string name, int flags, int mode, string shown)
    {
        Before($"open {Kind(flags)}", name == "." ? shown : Path.GetDirectoryName(shown)!, shown);
        return real.OpenAt(folder, name, flags, mode, shown);
    }

    /// <summary>A write that fails has written half of what it was given first, as one that fills a disk has.</summary>
    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, string shown)
    {
        try
        {
            Before("write", Path.GetDirectoryName(shown)!, shown);
        }
        catch (IOException)
        {
            real.Write(file, bytes[..(bytes.Length / 2)], shown);
            throw;
        }

        real.Write(file, bytes, shown);
    }

    public void SyncFile(SafeFileHandle file, string shown)
    {
        Before("fsync file", Path.GetDirectoryName(shown)!, shown);
        real.SyncFile(file, shown);
    }

    public void SyncFolder(int folder, string shown)
    {
        Before("fsync folder", shown, shown);
        real.SyncFolder(folder, shown);
    }

    public void RenameAt(int from, string fromName, int to, string toName, uint flags, string shown)
    {
        Before(flags == 0 ? "rename" : "rename no-replace", Path.GetDirectoryName(shown)!, shown);
        if (IsLikeFat && flags != 0)
            throw SystemCall.Failure(shown, EINVAL);
        real.RenameAt(from, fromName, to, toName, flags, shown);
    }

    public void LinkAt(int from, string fromName, int to, string toName, string shown)
    {
        Before("link", Path.GetDirectoryName(shown)!, shown);
        if (IsLikeFat)
            throw SystemCall.Failure(shown, EPERM);
        real.LinkAt(from, fromName, to, toName, shown);
    }

    public void UnlinkAt(int folder, string name, string shown)
    {
        Before("unlink", Path.GetDirectoryName(shown)!, shown);
        real.UnlinkAt(folder, name, shown);
    }

    public void MakeFolderAt(int folder, string name, UnixFileMode mode, string shown)
    {
        Before("mkdir", Path.GetDirectoryName(shown)!, shown);
        real.MakeFolderAt(folder, name, mode, shown);
    }

    private static string Kind(int flags) =>
        (flags & O_TMPFILE) == O_TMPFILE ? "unnamed"
        : (flags & O_CREAT) != 0 ? "new"
        : (flags & O_DIRECTORY) != 0 ? "folder"
        : (flags & O_WRONLY) != 0 ? "to add"
        : "to read";

    private void Before(string call, string folder, string shown)
    {
        if (!IsArmed || (!EveryThread && Environment.CurrentManagedThreadId != thread))
            return;

        string what = $"{call} {Path.GetFileName(shown)}";
        Made.Add(what);
        Meanwhile?.Invoke(what);
        if (++count != failing)
            return;

        Failed = what;
        if (error != Swapped)
            throw SystemCall.Failure(shown, error);

        Directory.Move(folder, folder + AwayEnding);
        Directory.CreateDirectory(folder);
        SwappedFolder = folder;
    }
}
