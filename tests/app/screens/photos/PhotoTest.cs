using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>Runs on real folders, on a disk that can be made to refuse. A photo is told by its width.</summary>
public abstract class PhotoTest : IDisposable
{
    private const int NewestWidth = 40;
    private const int NewestThumbnailWidth = 8;

    private readonly string root = Directory.CreateTempSubdirectory("fossaro #%").FullName;
    private readonly List<DataFolder> doors = [];
    private int runs;

    private protected RefusingDisk Disk { get; } = new();

    protected static string[] FullFiles => Names(PhotoFileIO.GetPhotosFolderPath());

    protected static string[] SmallFiles => Names(PhotoFileIO.GetPhotosSmallFolderPath());

    protected static bool IsPopUpOpen => SceneLoader.IsLoaded(nameof(Scenes.Names.PopUp));

    public void Dispose()
    {
        doors.ForEach(door => door.Dispose());
        Directory.Delete(root, recursive: true);
    }

    /// <summary>The name of a photo that a run starts with; 0 is the newest.</summary>
    protected static string Photo(int age) => $"Photo_2024-01-01_10-00-{59 - age:00}.png";

    protected static int WidthOf(int age) => NewestWidth + age;

    protected static int ThumbnailWidthOf(int age) => NewestThumbnailWidth + age;

    protected static string Full(string name) => $"{PhotoFileIO.GetPhotosFolderPath()}/{name}";

    protected static string Small(string name) => $"{PhotoFileIO.GetPhotosSmallFolderPath()}/{name}";

    protected static (int Width, int Height)? SizeOf(string path) =>
        new SkiaPictureCodec().Decode(File.ReadAllBytes(path)) is { } picture ? (picture.Width, picture.Height) : null;

    protected static void AssertIntact(params int[] ages) => Assert.All(ages, age =>
    {
        Assert.Equal(WidthOf(age), SizeOf(Full(Photo(age)))?.Width);
        Assert.NotNull(SizeOf(Small(Photo(age))));
    });

    /// <summary>Each run has a folder of its own.</summary>
    protected AppRun Start(int photos, Scenes.Names scene, AppRunOptions? options = null)
    {
        options ??= new AppRunOptions();
        Disk.Refuses = (_, _) => false;
        var app = AppRun.WithHubs(options with
        {
            DataFolder = Directory.CreateDirectory($"{root}/{++runs}").FullName,
            Devices = host => (options.Devices?.Invoke(host) ?? host) with { Files = Disk.Over(host.Files) },
        });
        var codec = new SkiaPictureCodec();
        for (int age = 0; age < photos; age++)
        {
            File.WriteAllBytes(Full(Photo(age)), codec.EncodePng(new Texture(WidthOf(age), 30)));
            File.WriteAllBytes(Small(Photo(age)), codec.EncodePng(new Texture(ThumbnailWidthOf(age), 6)));
        }
        Managers.Scene.LoadScene(scene);
        // The disk's operations are counted, and none may come from the start's thumbnail check meanwhile.
        app.WaitForScene(scene.ToString());
        Assert.True(TKManagers.PhotoFile.FinishMakingThumbnails(TimeSpan.FromSeconds(10)));
        return app.Step();
    }

    /// <summary>With the gallery button's thumbnail, and those of the gallery built with the view, taken in.</summary>
    protected AppRun InARView(int photos, AppRunOptions? options = null) =>
        WithThumbnails(Start(photos, Scenes.Names.ChooseScene, options).ToARScene());

    protected static AppRun WithThumbnails(AppRun app) => app.WithThumbnails();

    /// <summary>
    /// From now, the run's files go through a door of the test's own over the run's data folder, which makes its
    /// system calls through those given and tells the user through the notices given, as the app's door does.
    /// </summary>
    /// <returns>The data folder that the door holds.</returns>
    private protected DataFolder OpenDoor(AppRun app, IFileCalls calls, Notices notices)
    {
        var folders = UserFolders.Prepare(app.Machine.DataFolder);
        var held = DataFolder.Open(
            folders.Data, [PhotoFileIO.SavedPhotos, PhotoFileIO.SavedPhotosSmall, UserFolders.OutboxName], calls);
        doors.Add(held);
        Disk.Over(new DiskFiles(held, notices, app.Machine) { IsPrivate = folders.IsPrivate });
        return held;
    }

    /// <summary>Has the disk refuse only its nth operation from now; the result says whether it came to that.</summary>
    protected Func<bool> RefuseOperation(int number, Action<string, string>? refused = null)
    {
        int count = 0;
        Disk.Refuses = (operation, path) =>
        {
            if (++count == number)
                refused?.Invoke(operation, path);
            return count == number;
        };
        return () => count >= number;
    }

    private static string[] Names(string folder) =>
        [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).OrderDescending(StringComparer.Ordinal)];
}
