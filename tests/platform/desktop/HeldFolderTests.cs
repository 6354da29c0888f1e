/*
 * Takes a real data folder away from under an open log and file store, then checks that later
 * writes fail, that nothing appears at the old path and that the terminal carries what the log no
 * longer can. A second test checks how the log escapes names. Both work in a temporary parent
 * folder made for each case, and the folder is removed, renamed or unmounted by running the
 * system's own programs.
 */
using System.Runtime.Versioning;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

/// <summary>A data folder that goes while the app runs takes nothing new, and what it held is left as it was.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class HeldFolderTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("fossaro-").FullName;

    private string Data => Path.Combine(parent, "data");

    public void Dispose()
    {
        // Runs after every case, mounted or not, so its result is ignored. It has to come before
        // the delete, which can't remove a folder that is still a mount point.
        Run("umount", "-l", Data);
        Directory.Delete(parent, recursive: true);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("renamed")]
    [InlineData("unmounted")]
    public void OnceTheFolderHasGoneNothingIsWrittenAndTheTerminalIsToldOnce(string how)
    {
        Directory.CreateDirectory(Data);
        if (how == "unmounted" && !Run("mount", "-t", "tmpfs", "fossaro-test", Data))
            Assert.Skip("Only root may mount a file system here.");

        var folders = UserFolders.Prepare(Data);
        // The folder is opened and locked while it is still there; the store and the log share
        // this one hold, so both can be tried against it once the path is gone.
        using var held = AppFolders.Open(folders.Data);
        using var locked = FolderLock.Take(held);
        var terminal = new StringWriter();
        using var log = new FileLog(folders.Data, echo: null, held) { Terminal = terminal };
        var files = new DiskFiles(held, new Notices(), log);
        string photos = Path.Combine(Data, "SavedPhotos");
        string photo = Path.Combine(photos, "Photo_2024-01-01_10-00-00.png");
        files.CreateFolder(photos);
        files.WriteWhole(photo, [1, 2, 3]);
        // Logged while the folder is still there, so it belongs in the log file alone; the last
        // assertion looks for its absence from the terminal.
        log.Write(LogLevel.Info, "Saved the first photo");

        Assert.True(how switch
        {
            "removed" => Run("rm", "-rf", Data),
            "renamed" => Run("mv", Data, Data + ".old"),
            _ => Run("umount", "-l", Data),
        });
        Assert.ThrowsAny<IOException>(() => files.CreateFolder(photos));
        Assert.ThrowsAny<IOException>(() => files.WriteWhole(photo.Replace("01.png", "02.png"), [4]));
        Assert.ThrowsAny<IOException>(() => files.Delete(photo));
        log.Write(LogLevel.Info, "Quitting");

        // Unmounting uncovers the empty folder that served as mount point, so the path still
        // exists in that case alone, and a write made by path would land there unnoticed.
        Assert.Equal(how == "unmounted", Directory.Exists(Data));
        if (Directory.Exists(Data))
            Assert.Empty(Directory.GetFileSystemEntries(Data));
        // The moved folder can still be reached, so it shows that the refused calls left the first
        // photo's bytes alone.
        if (how == "renamed")
            Assert.Equal([1, 2, 3], File.ReadAllBytes(photo.Replace(Data, Data + ".old")));
        var told = terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(told, line => line.Contains($"The data folder {Data} has gone"));
        Assert.Contains(told, line => line.EndsWith("Quitting"));
        Assert.DoesNotContain(told, line => line.Contains("the first photo"));
    }

    /// <summary>A name can neither split its line, forge an escape, nor turn the text after it around.</summary>
    [Theory]
    [InlineData("Photo\n2024-01-01 10:00:00.000 INFO    Saved photo: x\u001b.png",
        @"Photo\n2024-01-01 10:00:00.000 INFO    Saved photo: x\u001b.png")]
    [InlineData(@"a\nb", @"a\\nb")]
    [InlineData("a\u2028b\u2029c", @"a\u2028b\u2029c")]
    [InlineData("Photo_\u202egnp.exe", @"Photo_\u202egnp.exe")]
    [InlineData("\u2066été\u2069", @"\u2066été\u2069")]
    public void ANameStaysOnItsLineAsItReads(string name, string written)
    {
        Directory.CreateDirectory(Data);
        // The log is disposed before its file is read back. A backslash is doubled, or a name that
        // really holds a backslash and an n would read like an escaped line break.
        using (var log = new FileLog(Data))
            log.Write(LogLevel.Info, $"Deleting File: {name}");

        string line = Assert.Single(File.ReadAllLines(Path.Combine(Data, FileLog.FileName)));
        Assert.EndsWith($"Deleting File: {written}", line);
    }

    private static bool Run(string program, params string[] arguments) => AppFolders.Run(program, arguments);
}
