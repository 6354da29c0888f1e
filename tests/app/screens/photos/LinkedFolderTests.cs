/*
 * Checks what a start of the app does to files when its photo folders are symbolic links, either
 * to one another or to folders outside the data folder. Both tests start and dispose of a first
 * run so that the folders exist, swap folders for links and plant files, then start again. They
 * wait for FinishMakingThumbnails before looking, since thumbnails are made in the background, and
 * compare Fingerprints taken before and after.
 */
using System.Security.Cryptography;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>
/// The photo folders may be links, to each other or to the user's own folders. The store follows them, and writes
/// or tidies only the files that it names itself.
/// </summary>
public sealed class LinkedFolderTests : IDisposable
{
    private const string Own = "Photo_2024-05-01_10-00-00.png";

    private readonly string root = Directory.CreateTempSubdirectory("fossaro-").FullName;
    private readonly SkiaPictureCodec codec = new();

    private string Data => $"{root}/data";

    private static PhotoFileManager Store => TKManagers.PhotoFile;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void WhereTheTwoFoldersAreOneNoPhotoBecomesAThumbnail()
    {
        Start().Dispose();
        Directory.Delete($"{Data}/SavedPhotosSmall", recursive: true);
        // The relative target is resolved from the link's own folder, so both names now lead to
        // SavedPhotos.
        File.CreateSymbolicLink($"{Data}/SavedPhotosSmall", "SavedPhotos");
        // At 1600 pixels wide the photo exceeds the 200 of a thumbnail here, so a thumbnail saved
        // under the same name would overwrite it and change its hash.
        File.WriteAllBytes($"{Data}/SavedPhotos/{Own}", codec.EncodePng(new Texture(1600, 900)));
        File.WriteAllBytes($"{Data}/SavedPhotos/{Own}.partial", [1, 2, 3]);
        var before = Fingerprints(Data);

        using (var app = Start())
        {
            Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(10)));
            Assert.Single(app.Machine.Logged(), line => line.Contains("is the same folder as"));
        }

        Assert.Equal(before, Fingerprints(Data));
    }

    [Fact]
    public void TheUsersFilesBehindLinkedFoldersAreNeitherWrittenNorTidiedAway()
    {
        Start().Dispose();
        string photos = Directory.CreateDirectory($"{root}/holidays").FullName;
        string thumbnails = Directory.CreateDirectory($"{root}/small").FullName;
        // Shrunk to a longer side of 200, 1088 by 612 becomes 200 by 112.5, which is expected
        // below as 113.
        foreach (string name in new[] { "holiday.png", "cat.png", Own })
            File.WriteAllBytes($"{photos}/{name}", codec.EncodePng(new Texture(1088, 612)));
        File.WriteAllBytes($"{thumbnails}/draft.png.partial", [1, 2, 3]);
        File.WriteAllBytes($"{thumbnails}/cat.png", [4, 5, 6]);
        File.WriteAllBytes($"{thumbnails}/{Own}.partial", [7, 8, 9]);
        foreach (var (folder, target) in new[] { ("SavedPhotos", photos), ("SavedPhotosSmall", thumbnails) })
        {
            Directory.Delete($"{Data}/{folder}", recursive: true);
            File.CreateSymbolicLink($"{Data}/{folder}", target);
        }

        // Own is left out because its thumbnail and its partial file may change; whatever else
        // lies under root may not.
        var users = Fingerprints(root).Where(file => !file.Key.Contains(Own)).ToList();

        using var app = Start();
        Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(10)));

        Assert.Equal(users, Fingerprints(root).Where(file => !file.Key.Contains(Own)));
        // The partial file of Own is gone and Own has its thumbnail, while holiday.png gets none.
        Assert.Equal(
            [Own, "cat.png", "draft.png.partial"],
            Directory.GetFiles(thumbnails).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // A quarter of the window's longer side, the most that a thumbnail is shown.
        Assert.Equal(new Vector2(200, 113), codec.Decode(File.ReadAllBytes($"{thumbnails}/{Own}"))!.Size);
        // Ordinal order from high to low puts h before c, and both before the capital P.
        Assert.Equal(["holiday.png", "cat.png", Own], Store.photoFilesList);
    }

    /// <summary>Each file below the folder, links followed, by its path and contents.</summary>
    private static Dictionary<string, string> Fingerprints(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => file.LinkTarget == null)
            .ToDictionary(
                file => Path.GetRelativePath(folder, file.FullName),
                file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))));

    private AppRun Start() => AppRun.WithHubs(new AppRunOptions { DataFolder = Data, Width = 800, Height = 600 });
}
