/*
 * Checks on a real file system how a data folder is prepared, locked, given its permissions and
 * refused. The usual path is UserFolders.Prepare on a path under the temporary parent, then
 * AppFolders.Open on the result, then a lock or DiskFiles working through the opened folder. The
 * refusal tests stop at Prepare, or hand an exception straight to DataFolderTrouble.Of. The rows
 * that need mount or chown are skipped where that command fails, so a run by an ordinary user
 * covers less.
 */
using System.Runtime.Versioning;
using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    private readonly string parent = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Fact]
    public void ASecondCopyIsToldAndTheFirstKeepsTheFolder()
    {
        var folders = UserFolders.Prepare(Path.Combine(parent, "data"));
        using var data = AppFolders.Open(folders.Data);
        using var second = AppFolders.Open(folders.Data);
        // This lock has no using, because the test lets it go halfway to see the second copy take
        // over.
        var first = FolderLock.Take(data);

        var failure = Assert.Throws<StartFailure>(() => FolderLock.Take(second));
        Assert.Equal($"Fossaro is already running with the data folder {folders.Data}.", failure.Message);
        Assert.Equal(2, failure.ExitCode);
        // Asking again shows that a refused try did not loosen the first copy's hold.
        Assert.Throws<StartFailure>(() => FolderLock.Take(second));

        first.Dispose();
        using var next = FolderLock.Take(second);
        // The lock is held at this point, so these two checks also show that locking leaves no
        // file in the data folder or beside it.
        Assert.Equal(["data"], Directory.GetFileSystemEntries(parent).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFileSystemEntries(folders.Data));
    }

    [Fact]
    public void ANewDataFolderAndAllItHoldsAreTheOwnersOnlyButTheGalleryIsNot()
    {
        // Neither "new" nor "data" exists yet, so Prepare has to make both levels, and the mode of
        // each is checked below.
        var folders = UserFolders.Prepare(Path.Combine(parent, "new", "data"));
        using var data = AppFolders.Open(folders.Data);
        var files = new DiskFiles(data) { IsPrivate = folders.IsPrivate };
        string photos = Path.Combine(folders.Data, "SavedPhotos");
        files.CreateFolder(photos);
        files.WriteWhole(Path.Combine(photos, "Photo_2024-01-01_10-00-00.png"), [1]);
        files.WriteWhole(Path.Combine(folders.Data, "preferences.json"), [1]);
        // A partial file holds the same contents as the whole one, so its name must count as
        // private too.
        files.WriteWhole(Path.Combine(folders.Data, "preferences.json" + FileSystem.PartialEnding), [1]);
        // The log and the analytics are each closed at the end of their block, before the files
        // are counted.
        using (var log = new FileLog(folders.Data, folder: data))
            log.Write(LogLevel.Info, "Started");
        using (var analytics = new FileAnalytics(folders.Data, data))
            analytics.Send("TakePhoto", new Dictionary<string, object> { ["TREX"] = 1 });
        files.CreateFolder(folders.Gallery);
        files.WriteWhole(Path.Combine(folders.Gallery, "Photo.png"), [1]);
        // A file and a folder made by plain calls show which modes this process gives by default.
        // The gallery is compared with them, not with a fixed mode, since the umask differs
        // between machines.
        string ordinary = Path.Combine(parent, "ordinary");
        File.WriteAllBytes(ordinary, [1]);
        var ordinaryFolder = Directory.CreateDirectory(Path.Combine(parent, "ordinary folder"));

        Assert.Equal(FileModes.OwnerOnlyFolder, File.GetUnixFileMode(folders.Data));
        Assert.Equal(FileModes.OwnerOnlyFolder, File.GetUnixFileMode(Path.Combine(parent, "new")));
        Assert.Equal(FileModes.OwnerOnlyFolder, File.GetUnixFileMode(photos));
        var made = Directory.GetFiles(folders.Data, "*", SearchOption.AllDirectories).Where(folders.IsPrivate);
        // The five are the photo, the preferences, their partial file, the log and the analytics.
        // The exact count keeps the check below from passing on an empty or shortened list.
        Assert.Equal(5, made.Count());
        Assert.All(made, file => Assert.Equal(FileModes.OwnerOnly, File.GetUnixFileMode(file)));
        Assert.Equal(File.GetUnixFileMode(ordinary), File.GetUnixFileMode(Path.Combine(folders.Gallery, "Photo.png")));
        Assert.Equal(ordinaryFolder.UnixFileMode, File.GetUnixFileMode(folders.Gallery));
    }

    [Fact]
    public void AFolderThatIsAlreadyThereKeepsItsMode()
    {
        const UnixFileMode Shared = FileModes.OwnerOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute;
        string data = Path.Combine(parent, "data");
        Directory.CreateDirectory(data, Shared);
        Directory.CreateDirectory(Path.Combine(data, "SavedPhotos"), Shared);

        var folders = UserFolders.Prepare(data);
        using var held = AppFolders.Open(data);
        var files = new DiskFiles(held) { IsPrivate = folders.IsPrivate };
        // Both folders were made with group access beforehand, so preparing and creating them
        // again must leave that access alone.
        files.CreateFolder(Path.Combine(data, "SavedPhotos"));

        Assert.Equal(Shared, File.GetUnixFileMode(data));
        Assert.Equal(Shared, File.GetUnixFileMode(Path.Combine(data, "SavedPhotos")));
    }

    /// <summary>Each refusal gives its true cause, in both languages.</summary>
    [Theory]
    [InlineData("a dangling link", "is a link that leads nowhere")]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("a read-only disk", "is on a disk that cannot be written to")]
    public void AFolderThatCannotBeUsedIsRefusedForWhatItIs(string kind, string cause)
    {
        string data = Path.Combine(parent, "data");
        switch (kind)
        {
            case "a dangling link":
                File.CreateSymbolicLink(data, Path.Combine(parent, "gone"));
                break;
            case "a file":
                File.WriteAllText(data, "Dear grandma");
                break;
            // The disk is mounted read-only because root, who alone gets this far, is not stopped
            // by permission bits but is stopped by such a mount. A skip leaves before the try
            // block, when there is nothing to unmount.
            default:
                Directory.CreateDirectory(data);
                if (!AppFolders.Run("mount", "-t", "tmpfs", "-o", "ro", "fossaro-test", data))
                    Assert.Skip("Only root may mount a file system here.");
                break;
        }

        try
        {
            var failure = Assert.Throws<StartFailure>(() => UserFolders.Prepare(data));
            Assert.Equal($"The data folder {data} {cause}. Name another with --data-dir.", failure.Message);
            Assert.StartsWith($"Le dossier de données {data} ", failure.In("fr"));
            Assert.Equal(2, failure.ExitCode);
        }
        finally
        {
            // The mount has to go before Dispose, which could not delete a folder that is still a
            // mount point.
            if (kind == "a read-only disk")
                AppFolders.Run("umount", "-l", data);
        }
    }

    /// <summary>Only an ordinary user is refused a folder for its permissions, so the refusal is given here.</summary>
    [Theory]
    [InlineData("nobody", "belongs to another user")]
    [InlineData(null, "may not be written to")]
    public void AFolderThatTheUserMayNotWriteToIsToldApartFromAnotherUsers(string? owner, string cause)
    {
        string data = Directory.CreateDirectory(Path.Combine(parent, "data")).FullName;
        if (owner != null && !AppFolders.Run("chown", owner, data))
            Assert.Skip("Only root may give a folder away here.");

        // Both rows pass the same exception, so only the folder's owner can tell the two causes
        // apart. With a null owner the folder stays the test user's own.
        var failure = DataFolderTrouble.Of(data, new UnauthorizedAccessException("Permission denied"));

        Assert.Equal($"The data folder {data} {cause}. Name another with --data-dir.", failure.Message);
    }
}
