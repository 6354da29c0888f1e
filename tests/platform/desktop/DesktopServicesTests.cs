/*
 * Checks how links are opened, pictures mailed or saved, notices shown and the language chosen,
 * with no browser or mail client started. The class is itself the IPrograms given to links and
 * sharing, so each launch is recorded in started and answered with areProgramsInstalled. The
 * services share one app run, one data folder and one Notices; NextToast moves the app's time on
 * and brings up the next notice, so the order of those calls matters. The constructor prepares the
 * data folder before opening it, and Dispose closes it before the app.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class DesktopServicesTests : IPrograms, IDisposable
{
    private readonly AppRun app = AppRun.Empty();
    private readonly Notices notices = new();
    private readonly List<string[]> started = [];
    private readonly UserFolders folders;
    private readonly DesktopLinks links;
    private readonly DesktopSharing sharing;
    private readonly DataFolder held;
    private bool areProgramsInstalled = true;

    public DesktopServicesTests()
    {
        folders = UserFolders.Prepare(app.Machine.DataFolder);
        links = new DesktopLinks(Repository.Assets, this, notices, app.Machine);
        held = AppFolders.Open(folders.Data);
        var disk = new DiskFiles(held);
        sharing = new DesktopSharing(folders, disk, new SkiaPictureCodec(), this, notices, app.Machine);
    }

    private string[] Gallery => NamesIn(folders.Gallery);

    public void Dispose()
    {
        held.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData("https://example.com/a?b=1&c=$(reboot) d")]
    [InlineData("HTTP://example.com")]
    [InlineData("mailto:?subject=Send%20Markers&body=a%0Ab")]
    public void AWebOrMailAddressGoesOutAsOneArgument(string address)
    {
        links.Open(address);

        // The first address holds a space and a shell substitution. Comparing the whole array
        // shows that it was neither split nor changed.
        Assert.Equal(["xdg-open", address], Assert.Single(started));
        Assert.Null(NextToast());
    }

    /// <summary>
    /// The last row writes the "a" of "attach" as %61, so a check of the raw text alone would miss
    /// that key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://")]
    [InlineData("https://example.com/\nx")]
    [InlineData("mailto:help@example.com?attach=/etc/passwd")]
    [InlineData("mailto:?subject=Hi&Attachment=/etc/passwd")]
    [InlineData("mailto:?subject=Hi&%61ttach=/etc/passwd")]
    public void AnyOtherAddressIsRefusedAndLogged(string address)
    {
        links.Open(address);

        Assert.Empty(started);
        Assert.Single(app.Machine.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData("fr", "fr")]
    [InlineData("../../etc", "en")]
    public void TheMarkerSheetIsAlwaysOneOfOurOwn(string asked, string opened)
    {
        // A language that is not offered must not become part of the path: "../../etc" opens the
        // English sheet.
        links.Open(ILinks.MarkerSheet + asked);

        Assert.Equal($"{Repository.Assets}/Markers/{opened}/MarkerSheet.pdf", Assert.Single(started)[1]);
    }

    [Fact]
    public void WhenNothingOpensOneToastSaysSoInTheChosenLanguage()
    {
        areProgramsInstalled = false;
        Preferences.SetString("Language", "fr");

        links.Open("https://example.com");
        // The second failure is there to show that the same notice is not given twice.
        links.Open("https://example.com");

        Assert.Equal(Notice.NoBrowser.French, NextToast());
        Assert.Null(NextToast());
    }

    [Fact]
    public void TheGalleryNeverOverwritesAndNoTitleLeavesIt()
    {
        string[] titles = ["Rex.png", "Rex", "../../out", "", "-a\0b", new string('é', 500)];

        // Saving in parallel makes "Rex.png" and "Rex" compete for one file name, so finding a
        // free name and taking it must not come apart.
        Parallel.ForEach(titles, title => sharing.SaveToGallery(new Texture(4, 3), title));

        // An empty title becomes "Fossaro", "../../out" keeps only "out", "-a\0b" becomes "a_b",
        // and 500 letters are cut to 60. The order is ordinal with the ending on: "Rex-2.png"
        // comes before "Rex.png" because "-" sorts before ".".
        string[] names = ["Fossaro", "Rex-2", "Rex", "a_b", "out", new string('é', 60)];
        Assert.Equal(names.Select(name => name + ".png"), Gallery);
        byte[] saved = File.ReadAllBytes(Path.Combine(folders.Gallery, "Rex.png"));
        Assert.Equal((4, 3), new SkiaPictureCodec().Measure(saved));
    }

    [Fact]
    public void APictureIsMailedOrElseSavedWithAToast()
    {
        Share();
        // The last argument is the attachment's path, left out here and checked on the next line.
        Assert.Equal(["xdg-email", "--utf8", "--subject", "Dino", "--body", "Look!", "--attach"], started[0][..^1]);
        Assert.True(File.Exists(started[0][^1]));
        Assert.False(Directory.Exists(folders.Gallery));

        areProgramsInstalled = false;
        Share();
        Assert.Equal(["Dino.png"], Gallery);
        Assert.Contains(folders.Gallery, NextToast());

        // This stands for a write that was cut short; the tidy-up has to clear it from the gallery
        // and leave the finished picture.
        File.WriteAllText(Path.Combine(folders.Gallery, "Killed.png.partial"), "");
        sharing.TidyUp();
        Assert.Empty(Directory.GetFiles(folders.Outbox));
        Assert.Equal(["Dino.png"], Gallery);
    }

    [Fact]
    public void TheTidyUpRemovesOnlyTheAttachmentsThatTheAppWrote()
    {
        Directory.CreateDirectory(folders.Outbox);
        // The app's own names are "Fossaro Picture", perhaps a hyphen and a number, then ".png",
        // perhaps with ".partial". Each of the others breaks that pattern in one place.
        string[] own = ["Fossaro Picture.png", "Fossaro Picture-2.png", "Fossaro Picture-3.png.partial"];
        string[] others = ["Fossaro Picture.png.txt", "Fossaro Picture-x.png", "Fossaro Picture-.png", "Holiday.png"];
        foreach (string name in own.Concat(others))
            File.WriteAllText(Path.Combine(folders.Outbox, name), name);
        // This folder and the link below bear names that fit the pattern, so only their kind can
        // save them from the tidy-up.
        Directory.CreateDirectory(Path.Combine(folders.Outbox, "Fossaro Picture-4.png"));
        string elsewhere = Path.Combine(folders.Data, "Letter.png");
        File.WriteAllText(elsewhere, "");
        File.CreateSymbolicLink(Path.Combine(folders.Outbox, "Fossaro Picture-5.png"), elsewhere);

        sharing.TidyUp();

        string[] kept = [.. others, "Fossaro Picture-4.png", "Fossaro Picture-5.png"];
        Assert.Equal(kept.Order(StringComparer.Ordinal), NamesIn(folders.Outbox));
        Assert.True(File.Exists(elsewhere));
    }

    [Fact]
    public void ALinkedOutboxIsNeverEmptiedNorWrittenThrough()
    {
        var documents = Directory.CreateTempSubdirectory("fossaro-");
        try
        {
            // The letter has the very name of an attachment, so following the link would delete it
            // in the tidy-up or put it at risk in the share.
            string letter = Path.Combine(documents.FullName, "Fossaro Picture.png");
            File.WriteAllText(letter, "The user's own");
            Directory.CreateSymbolicLink(folders.Outbox, documents.FullName);

            sharing.TidyUp();
            Share();

            Assert.Equal("The user's own", File.ReadAllText(letter));
            Assert.Single(documents.GetFiles());
            // The tidy-up and the share both meet the link, yet a single warning is expected from
            // the two.
            Assert.Contains(folders.Outbox, Assert.Single(app.Machine.Logged(LogLevel.Warning)));
            Assert.Empty(started);
            Assert.Equal("The picture could not be shared.", NextToast());
        }
        finally
        {
            documents.Delete(recursive: true);
        }
    }

    [Fact]
    public void AFullDiskDamagedSettingsAndMissingAssetsAreEachToldOnce()
    {
        File.WriteAllText(Path.Combine(folders.Data, "preferences.json"), "{ torn");
        string small = Directory.CreateDirectory(Path.Combine(folders.Data, "small")).FullName;
        if (!AppFolders.Run("mount", "-t", "tmpfs", "-o", "size=16k", "fossaro-test", small))
            Assert.Skip("Only root may mount a file system here.");
        try
        {
            var disk = new DiskFiles(notices: notices);
            // A megabyte cannot fit on a disk of 16 KB, so the write is sure to fail for want of
            // room.
            Assert.Throws<IOException>(() => disk.WriteWhole(Path.Combine(small, "Photo.png"), new byte[1024 * 1024]));
        }
        finally
        {
            AppFolders.Run("umount", "-l", small);
        }

        ResourceStore.Load<Texture>("No/Such");
        Assert.Equal(Notice.DiskFull.English, NextToast());

        // A different asset is missing this time, and the final null shows that it brought no
        // second notice of the same kind.
        ResourceStore.Load<Texture>("Nor/This");
        Assert.Equal(Notice.AssetMissing.English, NextToast());
        Assert.Equal(Notice.PreferencesDamaged.English, NextToast());
        Assert.Null(NextToast());
    }

    /// <summary>
    /// Only the named variable has a value in each row. "fr:en" is a list whose first entry wins,
    /// while "C.UTF-8" names no language and OTHER is not consulted, so both give "en".
    /// </summary>
    [Theory]
    [InlineData("LANG", "fr_CA.UTF-8", "fr")]
    [InlineData("LANGUAGE", "fr:en", "fr")]
    [InlineData("LC_ALL", "C.UTF-8", "en")]
    [InlineData("OTHER", "fr", "en")]
    public void TheLanguageComesFromTheLocale(string variable, string value, string language) =>
        Assert.Equal(language, DesktopSystem.LanguageOf(name => name == variable ? value : null));

    Task<bool> IPrograms.Run(string program, params string[] arguments)
    {
        // The program goes first and its arguments after it, so index 1 is the first argument. The
        // launch is recorded even when the answer is that nothing is installed.
        started.Add([program, .. arguments]);
        return Task.FromResult(areProgramsInstalled);
    }

    /// <summary>Blocks, since a run must stay on its thread.</summary>
    private void Share() => sharing.ShareAsync("Dino", "Look!", new Texture(4, 3)).Wait();

    private static string[] NamesIn(string folder) =>
        [.. Directory.GetFileSystemEntries(folder).Select(path => Path.GetFileName(path))
            .Order(StringComparer.Ordinal)];

    private string? NextToast()
    {
        // The wait lets the toast on screen run out, so a null afterwards means that no further
        // notice was waiting.
        app.Wait(5);
        notices.Show();
        return Toast.Message;
    }
}
