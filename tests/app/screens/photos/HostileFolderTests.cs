/*
 * Runs the photo store and the desktop sharing on real folders that the tests change behind the
 * app's back. Where a test calls OpenDoor, that comes first and names the system calls to use: the
 * real ones, or FailingCalls, which records them and can act in between. The class passes itself
 * to DesktopSharing as its IPrograms, so no mail program starts and the attachment's path lands in
 * mailed. What the user would be told gathers in notices, which Told shows and reads back from the
 * toast.
 */
using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.PhotoTaker;

namespace Fossaro.Tests;

/// <summary>
/// What another program may do to the photo folders and the outbox while the app runs, or may have left there: swap
/// a folder away, put a folder, a pipe or a link at the next name, replace a folder by a link as it is made, fill a
/// folder with things of a photo's name that are no photos, or be a disk without links.
/// </summary>
public sealed class HostileFolderTests : PhotoTest, IPrograms
{
    /// <summary>
    /// Handed to both OpenDoor and DesktopSharing, so Told sees the messages of either. The test
    /// framework makes a new instance for each case, so notices and mailed start out empty.
    /// </summary>
    private readonly Notices notices = new();
    private readonly List<string> mailed = [];

    private static PhotoFileManager Store => TKManagers.PhotoFile;

    [Theory]
    [InlineData(PhotoFileIO.SavedPhotos)]
    [InlineData(PhotoFileIO.SavedPhotosSmall)]
    public void APhotoWhoseFolderHasGoneIsKeptAndNothingIsSavedThereEvenWhenItComesBack(string swapped)
    {
        using var app = InARView(photos: 2);
        OpenDoor(app, SystemFileCalls.Instance, notices);
        string data = app.Machine.DataFolder, folder = $"{data}/{swapped}";
        Directory.Move(folder, folder + ".away");
        // An empty folder now has the old name, so a check that only asks whether the folder
        // exists would not notice the swap.
        Directory.CreateDirectory(folder);

        Assert.False(Store.DeletePhoto(Photo(0)));

        string photos = $"{data}/{PhotoFileIO.SavedPhotos}" + (swapped == PhotoFileIO.SavedPhotos ? ".away" : "");
        Assert.True(File.Exists($"{photos}/{Photo(0)}"));
        string thumbnails = $"{data}/{PhotoFileIO.SavedPhotosSmall}" + (swapped == PhotoFileIO.SavedPhotosSmall ? ".away" : "");
        // The thumbnail goes before the photo: with the photos swapped away it is already deleted
        // when the photo is refused, and with the thumbnails swapped away neither file is touched.
        Assert.Equal(swapped == PhotoFileIO.SavedPhotosSmall, File.Exists($"{thumbnails}/{Photo(0)}"));
        Assert.Contains(Photo(0), Store.photoFilesList);
        Assert.Equal(Notice.FolderGone(swapped).English, Told(app));

        // Back at its place, it stays gone for this run, as the user was told.
        Directory.Delete(folder);
        Directory.Move(folder + ".away", folder);
        var failures = TakePhoto(app);
        bool werePhotos = swapped == PhotoFileIO.SavedPhotos;
        // Without the photo folder the new picture is not saved at all. Without the thumbnail
        // folder it is saved and listed, and only the missing thumbnail is reported.
        Assert.Equal(werePhotos ? [Photo(0), Photo(1)] : [NewestName(), Photo(0), Photo(1)], FullFiles);
        Assert.Equal(werePhotos ? [Photo(1)] : [Photo(0), Photo(1)], SmallFiles);
        Assert.Equal(werePhotos ? PhotoFailStates.DEFAULT : PhotoFailStates.NOTHUMBNAIL, Assert.Single(failures));
    }

    [Theory]
    [InlineData("a photo", "a folder")]
    [InlineData("a photo", "a link that leads nowhere")]
    [InlineData("a photo", "a pipe")]
    [InlineData("a thumbnail", "a link that leads nowhere")]
    [InlineData("an attachment", "a folder")]
    [InlineData("an attachment", "a link that leads nowhere")]
    [InlineData("an attachment", "a pipe")]
    public void AnythingAtTheNextNameIsSteppedOverAndLeftAsItIs(string next, string thing)
    {
        using var app = InARView(photos: 0);
        OpenDoor(app, SystemFileCalls.Instance, notices);
        var folders = UserFolders.Prepare(app.Machine.DataFolder);
        // Fixes the clock so that the name of the next photo is known and can be taken beforehand.
        var now = app.Machine.Now = new DateTime(2024, 3, 5, 14, 7, 9);
        string name = PhotoFileIO.NameAt(now);
        // The outbox is created here because the thing has to be put inside it before the first
        // share.
        string taken = next switch
        {
            "a photo" => Full(name),
            "a thumbnail" => Small(name),
            _ => Path.Combine(Directory.CreateDirectory(folders.Outbox).FullName, "Fossaro Picture.png"),
        };
        Make(thing, taken);

        if (next == "an attachment")
        {
            Share(app, folders);
            // A taken attachment name is passed over by adding a number, whereas a photo moves on
            // to a later time.
            Assert.Equal([Path.Combine(folders.Outbox, "Fossaro Picture-2.png")], mailed);
        }
        else
        {
            Assert.Empty(TakePhoto(app));
            // With 14:07:09 taken the photo is named for 14:07:10. This holds even when only the
            // thumbnail's name is taken, since both files share one name.
            Assert.Equal([PhotoFileIO.NameAt(now.AddSeconds(1))], Store.photoFilesList);
        }

        Assert.Null(Told(app));
        Assert.Equal(thing, KindAt(taken));
    }

    [Fact]
    public void AnOutboxReplacedByALinkAsItIsMadeTakesNoAttachment()
    {
        using var app = Start(photos: 0, Scenes.Names.ChooseScene);
        var folders = UserFolders.Prepare(app.Machine.DataFolder);
        string elsewhere = Directory.CreateDirectory(app.Machine.DataFolder + " elsewhere").FullName;
        var calls = new FailingCalls(0, 0)
        {
            IsArmed = true,
            EveryThread = true,
            Meanwhile = call =>
            {
                // Acts just when the outbox is about to be opened and is still a real folder.
                // After the exchange KindAt gives a link, so the swap happens once.
                if (call != "open folder Outbox" || KindAt(folders.Outbox) != "a folder")
                    return;
                Directory.Delete(folders.Outbox);
                Directory.CreateSymbolicLink(folders.Outbox, elsewhere);
            },
        };
        OpenDoor(app, calls, notices);

        Share(app, folders);
        // The first share has the folder exchanged under it, while the second finds the link
        // already in place; neither may write through it.
        Share(app, folders);

        Assert.Contains("mkdir Outbox", calls.Made);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Empty(mailed);
        Assert.Equal(Notice.NotShared.English, Told(app));
        Assert.Contains(app.Machine.Logged(LogLevel.Error), line => line.Contains("is a link"));
    }

    [Fact]
    public void OnADiskWithoutLinksAPhotoIsSavedAndNoNameIsTakenTwice()
    {
        using var app = InARView(photos: 1);
        var calls = FailingCalls.LikeFat;
        OpenDoor(app, calls, notices);

        Assert.Empty(TakePhoto(app));
        // The name is already taken and overwriting is not allowed, so the write must fail and
        // leave Photo(0) intact, also where no link can be made.
        Assert.Throws<IOException>(() => Disk.WriteWhole(Full(Photo(0)), [1, 2, 3], overwrite: false));

        Assert.Equal(2, FullFiles.Length);
        AssertIntact(0);
        Assert.NotNull(SizeOf(Small(Store.photoFilesList[0])));
        int link = calls.Made.FindIndex(call => call.StartsWith("link ", StringComparison.Ordinal));
        string photo = calls.Made[link]["link ".Length..];
        // The order shows the other way of claiming a name: the link is tried and fails, the name
        // is then taken by creating a new file, and the finished picture is renamed onto it.
        Assert.Equal([$"link {photo}", $"open new {photo}", $"rename {photo}"], calls.Made[link..(link + 3)]);
        Assert.Empty(Directory.GetFiles(Full(""), "*.partial"));
    }

    [Fact]
    public void OnlyPlainFilesArePhotosSoThingsOfAPhotosNameNeitherShowNorCount()
    {
        using var app = InARView(photos: 1);
        // Makes more entries than the album may hold, taking turns between pipes, dead links and
        // links to a real photo. If they counted, the album would be full and the photo below
        // would fail.
        for (int second = 0; second < PhotoFileManager.MaxNumFiles + 5; second++)
        {
            string name = $"{Full("")}/Photo_2023-01-01_10-00-{second:00}.png";
            Make(second % 3 == 0 ? "a pipe" : second % 3 == 1 ? "a link that leads nowhere" : "a link", name);
        }

        // The list was loaded before these entries existed, so it has to be read again.
        Store.LoadPhotoList();

        Assert.Equal([Photo(0)], Store.photoFilesList);
        Assert.Empty(TakePhoto(app));
        Assert.Equal(2, Store.photoFilesList.Count);
    }

    /// <summary>
    /// The names run from year to second with leading zeros, so the greatest in ordinal order is
    /// the newest.
    /// </summary>
    private static string NewestName() => Store.photoFilesList.Max(StringComparer.Ordinal)!;

    /// <summary>
    /// Stands in for starting a program: it keeps the last argument, which is the attachment's
    /// path, and reports success at once.
    /// </summary>
    Task<bool> IPrograms.Run(string program, params string[] arguments)
    {
        mailed.Add(arguments[^1]);
        return Task.FromResult(true);
    }

    /// <summary>Blocks, since a run must stay on its thread.</summary>
    private void Share(AppRun app, UserFolders folders)
    {
        // Each call builds a new DesktopSharing, so a second share relies on what lies on the disk
        // and not on what an earlier object remembered.
        var sharing = new DesktopSharing(folders, Disk, new SkiaPictureCodec(), this, notices, app.Machine);
        sharing.ShareAsync("Dino", "Look!", new Texture(4, 3)).Wait(TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Takes one photo and returns the failures reported meanwhile; an empty list means that none
    /// was reported.
    /// </summary>
    private static List<PhotoFailStates> TakePhoto(AppRun app)
    {
        var taker = Find.First<PhotoTaker>()!;
        var failures = new List<PhotoFailStates>();
        taker.RegisterPhotoFailureListener(failures.Add);
        app.TakePhoto().Wait(1.1f);
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // removes the one registered above.
        taker.UnregisterPhotoFailureListener(failures.Add);
        return failures;
    }

    /// <summary>
    /// Names that are not listed fall to the default, a link whose target does not exist. A plain
    /// link leads to Photo(0), which must be there or it would be a dead one too.
    /// </summary>
    private static void Make(string thing, string path)
    {
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "a link":
                File.CreateSymbolicLink(path, Full(Photo(0)));
                break;
            default:
                File.CreateSymbolicLink(path, path + " gone");
                break;
        }
    }

    private static string KindAt(string path)
    {
        const int AtWorkingFolder = -100;
        // Looks at the entry itself first. Following links at once would report a dead link as
        // nothing and a live one as its target.
        if (SystemCall.StatusAt(AtWorkingFolder, path, followLinks: false, path) is not { } status)
            return "nothing";
        if (SystemCall.IsLink(status))
            return SystemCall.StatusAt(AtWorkingFolder, path, followLinks: true, path) != null
                ? "a link"
                : "a link that leads nowhere";
        return SystemCall.IsFolder(status) ? "a folder" : SystemCall.IsPlainFile(status) ? "a file" : "a pipe";
    }

    /// <summary>
    /// Returns the message on the toast, or null if nothing was told. The notices have to be shown
    /// before the toast is read.
    /// </summary>
    private string? Told(AppRun app)
    {
        app.Step();
        notices.Show();
        return Toast.Message;
    }
}
