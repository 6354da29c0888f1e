using System.Text.Json;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.PhotoTaker;

namespace Fossaro.Tests;

/// <summary>
/// Each act that changes the user's files, made through the door itself over a real folder, with each system call
/// that it makes failing in turn: with each error that a disk gives, and with the call's folder swapped away. Each
/// time, what the user is told matches what the disk holds; a photo and its thumbnail go together, or the user is
/// told that they did not; the user's own files are left as they were, and no partial file is left.
/// </summary>
public sealed class FailingCallTests : PhotoTest, IPrograms
{
    private const string Planted = "the user's own";
    private const int PhotosToDelete = 6;
    private const int MostCalls = 40;

    private readonly Notices notices = new();
    private readonly List<string> mailed = [];
    private DataFolder? held;

    public static TheoryData<string, string> Rows
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (string act in new[] { "shot", "preferences", "delete", "share", "gallery copy", "log" })
            {
                foreach (string error in FailingCalls.ErrorNames.Keys.Append("swapped"))
                    rows.Add(act, error);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhicheverCallFailsWhatTheUserIsToldIsWhatTheDiskHolds(string act, string failure)
    {
        int error = failure == "swapped" ? FailingCalls.Swapped : FailingCalls.ErrorNames[failure];
        using var app = act is "shot" or "delete"
            ? InARView(photos: act == "delete" ? PhotosToDelete * 2 : 0, new() { Width = 320, Height = 240 })
            : Start(photos: 0, Scenes.Names.ChooseScene);
        var folders = UserFolders.Prepare(app.Machine.DataFolder);
        Plant(folders);
        var lines = new List<string>();
        for (int number = 1; ; number++)
        {
            Assert.True(number < MostCalls, $"The act made more than {MostCalls} calls: {string.Join(", ", lines)}");
            var calls = new FailingCalls(number, error) { EveryThread = act == "share" };
            held = OpenDoor(app, calls, notices);
            calls.IsArmed = true;
            string told;
            try
            {
                told = act switch
                {
                    "shot" => Shot(app, calls),
                    "preferences" => PreferencesSave(app, calls, number),
                    "delete" => Delete(calls),
                    "share" => Share(app, folders, calls),
                    "gallery copy" => GalleryCopy(app, folders, calls),
                    _ => LogAppend(folders, calls, number),
                };
                calls.PutBack();
                AssertUntouched(folders);
                Assert.Empty(Directory.GetFiles(folders.Data, "*" + FileSystem.PartialEnding, SearchOption.AllDirectories));
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                throw new Xunit.Sdk.XunitException($"With call {number} failing ({calls.Failed}): {exception.Message}");
            }

            lines.Add($"{calls.Failed ?? "(none)"}: {told}");
            if (calls.Failed == null)
                break;
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{act} × {failure}, calls {string.Join(", ", lines.Select((line, index) => $"{index + 1}. {line}"))}");
    }

    Task<bool> IPrograms.Run(string program, params string[] arguments)
    {
        mailed.Add(arguments[^1]);
        return Task.FromResult(true);
    }

    private static PhotoTaker Taker => Find.First<PhotoTaker>()!;

    /// <summary>
    /// The photo is kept when the user is not told that it is lost; its thumbnail, unless told so, and then it may only
    /// have been made again, whole, from its photo.
    /// </summary>
    private string Shot(AppRun app, FailingCalls calls)
    {
        var (photosBefore, thumbnailsBefore) = (FullFiles, SmallFiles);
        int listed = TKManagers.PhotoFile.photoFilesList.Count;
        var failures = new List<PhotoFailStates>();
        Taker.RegisterPhotoFailureListener(failures.Add);
        app.Machine.Now = app.Machine.Now.AddSeconds(5);

        app.TakePhoto().Wait(1.1f);

        Taker.UnregisterPhotoFailureListener(failures.Add);
        if (IsPopUpOpen)
            app.AnswerPopUp(yes: true);
        app.WithThumbnails();
        calls.PutBack();
        string[] photos = [.. FullFiles.Except(photosBefore)], thumbnails = [.. SmallFiles.Except(thumbnailsBefore)];
        Assert.Equal(failures.Contains(PhotoFailStates.DEFAULT) ? 0 : 1, photos.Length);
        if (failures.Contains(PhotoFailStates.NOTHUMBNAIL))
        {
            // The gallery button makes a missing thumbnail again from its photo, so one may be back by now.
            Assert.Subset(photos.ToHashSet(), thumbnails.ToHashSet());
        }
        else
        {
            Assert.Equal(photos, thumbnails);
        }

        Assert.All(photos, name => Assert.NotNull(SizeOf(Full(name))));
        Assert.All(thumbnails, name => Assert.NotNull(SizeOf(Small(name))));
        string told = failures.Count == 0 ? "saved" : string.Join(" and ", failures);
        if (calls.HasSwapped)
        {
            // The album no longer lists what is in a folder that has gone, and says so.
            string? gone = Told(app);
            Assert.Contains("has gone", gone);
            return $"{told}, then \"{gone}\"";
        }

        Assert.Equal(listed + photos.Length, TKManagers.PhotoFile.photoFilesList.Count);
        Assert.All(photos, name => Assert.Contains(name, TKManagers.PhotoFile.photoFilesList));
        return told;
    }

    /// <summary>Each copy of the preferences that the log does not call unsaved holds the new value.</summary>
    private string PreferencesSave(AppRun app, FailingCalls calls, int value)
    {
        int errorsBefore = app.Machine.Logged(LogLevel.Error).Count;

        Preferences.SetInt("Probe", value);

        calls.PutBack();
        int unsaved = app.Machine.Logged(LogLevel.Error).Skip(errorsBefore).Count(line => line.Contains("not be saved"));
        string[] copies = ["preferences.json", "preferences.last-good.json"];
        int holding = copies.Count(copy => ProbeIn(Path.Combine(app.Machine.DataFolder, copy)) == value);
        Assert.Equal(copies.Length - unsaved, holding);
        return unsaved == 0 ? "saved" : $"{unsaved} of 2 copies told unsaved";
    }

    /// <summary>A photo that is told deleted has gone with its thumbnail; one told kept is there.</summary>
    private string Delete(FailingCalls calls)
    {
        var store = TKManagers.PhotoFile;
        string name = store.photoFilesList[^1];

        bool isGone = store.DeletePhoto(name);

        calls.PutBack();
        bool hasPhoto = File.Exists(Full(name)), hasThumbnail = File.Exists(Small(name));
        Assert.False(hasThumbnail && !hasPhoto, "A thumbnail was left without its photo.");
        Assert.Equal(isGone, !hasPhoto);
        Assert.Equal(isGone, !store.photoFilesList.Contains(name));
        return isGone ? "deleted" : hasThumbnail ? "told not deleted, both kept" : "told not deleted, photo kept";
    }

    /// <summary>The mail client is handed an attachment that is whole, or the user is told that nothing was shared.</summary>
    private string Share(AppRun app, UserFolders folders, FailingCalls calls)
    {
        mailed.Clear();
        var sharing = new DesktopSharing(folders, Disk, new SkiaPictureCodec(), this, notices, app.Machine);

        sharing.ShareAsync("Dino", "Look!", new Texture(4, 3)).Wait(TestContext.Current.CancellationToken);

        calls.PutBack();
        string? told = Told(app);
        string[] attachments = [.. Directory.GetFiles(folders.Outbox).Where(path => path.EndsWith("Picture.png"))];
        if (told == null)
            Assert.NotNull(SizeOf(Assert.Single(mailed)));
        else
            Assert.Empty(mailed);

        // An outbox that went away with the attachment in it is the user's now, and the user is told that it went.
        if (!calls.HasSwapped)
            Assert.Equal(mailed, attachments);
        foreach (string attachment in attachments)
            File.Delete(attachment);
        return told ?? "shared";
    }

    /// <summary>A copy that is not refused is there whole; one that is refused left nothing.</summary>
    private string GalleryCopy(AppRun app, UserFolders folders, FailingCalls calls)
    {
        var sharing = new DesktopSharing(folders, Disk, new SkiaPictureCodec(), this, notices, app.Machine);
        string[] before = Directory.Exists(folders.Gallery) ? Directory.GetFiles(folders.Gallery) : [];
        string? refusal = null;
        try
        {
            sharing.SaveToGallery(new Texture(4, 3), "Fossaro_2024-01-01_10-00-00");
        }
        catch (IOException exception)
        {
            refusal = exception.Message;
        }

        calls.PutBack();
        string[] made = [.. (Directory.Exists(folders.Gallery) ? Directory.GetFiles(folders.Gallery) : []).Except(before)];
        Assert.Equal(refusal == null ? 1 : 0, made.Length);
        Assert.All(made, path => Assert.NotNull(SizeOf(path)));
        foreach (string copy in made)
            File.Delete(copy);
        return refusal == null ? "copied" : "refused";
    }

    /// <summary>
    /// A line is in the log whole, or it is said to be refused and none of it is there. The file is near its cap, so
    /// that the line also sets it aside.
    /// </summary>
    private string LogAppend(UserFolders folders, FailingCalls calls, int number)
    {
        const int Cap = 256;
        string path = Path.Combine(folders.Data, FileLog.FileName), old = path + CappedFile.OldEnding;
        File.WriteAllText(path, new string('x', Cap - 4) + "\n");
        File.Delete(old);
        string line = $"line {number}";
        bool isWritten;
        using (var log = new CappedFile(path, Cap, held))
            isWritten = log.Append(line);

        calls.PutBack();
        string[] lines = [.. new[] { path, old }.Where(File.Exists).SelectMany(File.ReadAllLines)];
        Assert.Equal(isWritten, lines.Contains(line));
        Assert.All(lines, written => Assert.True(written == line || written.Trim('x').Length == 0, written));
        return isWritten ? "written" : "refused";
    }

    /// <summary>Every notice posted since the last time, one after another as the user would see them.</summary>
    private string? Told(AppRun app)
    {
        const int MostNotices = 5;
        app.Step();
        var messages = new List<string>();
        for (int notice = 0; notice < MostNotices; notice++)
        {
            notices.Show();
            if (Toast.Message is not { } message)
                break;
            messages.Add(message);
            Toast.Hide();
        }

        return messages.Count > 0 ? string.Join(" / ", messages) : null;
    }

    private static int? ProbeIn(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.TryGetProperty("Probe", out var probe) ? probe.GetInt32() : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>A file of the user's in each folder that the acts write in.</summary>
    private static IEnumerable<string> PlantedFiles(UserFolders folders) =>
        new[] { folders.Data, Full(""), Small(""), folders.Outbox, folders.Gallery }
            .Select(folder => Path.Combine(folder, "mine.txt"));

    private static void Plant(UserFolders folders)
    {
        foreach (string file in PlantedFiles(folders))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, Planted);
        }
    }

    private static void AssertUntouched(UserFolders folders) =>
        Assert.All(PlantedFiles(folders), file => Assert.Equal(Planted, File.ReadAllText(file)));
}
