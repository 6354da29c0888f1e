using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// Sends bursts of random events at the app, and after each one takes a photo to prove that it still can. Now and
/// then it quits in the middle of things and launches again, mostly on the same data.
/// </summary>
/// <param name="disk">A folder on a small disk of its own for the data folders, or null for the system's.</param>
public sealed class Monkey(int seed, AppRunOptions machine, Diary diary, string? disk = null)
{
    private const int LongestBurst = 300;
    private const int MostBurstsPerLaunch = 16;
    private const int MostLaunchesPerInstall = 6;
    private const int MostCameraRefusals = 2;

    /// <summary>
    /// On a disk of its own a photo has this much noise, some 30 KB of it, so that a disk of a few hundred KB fills
    /// with photos before the album does, as a phone's fills with real ones.
    /// </summary>
    private const int NoisyPixelsOnASmallDisk = 10_000;

    private readonly Random random = new(seed);
    private int installs;

    /// <exception cref="Finding">A transform is not a number, a photo is lost, or there is no way back.</exception>
    public void Play(int events)
    {
        while (diary.Events < events)
            PlayFreshInstall(events);
    }

    private void PlayFreshInstall(int events)
    {
        string dataFolder = disk == null
            ? Directory.CreateTempSubdirectory("fossaro-monkey-").FullName
            : Directory.CreateDirectory(Path.Combine(disk, $"install-{++installs}")).FullName;
        try
        {
            var photos = new PhotoWatch(dataFolder, diary);
            for (int left = random.Next(MostLaunchesPerInstall); left >= 0 && diary.Events < events; left--)
                PlayOneLaunch(events, dataFolder, photos);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private void PlayOneLaunch(int events, string dataFolder, PhotoWatch photos)
    {
        using var app = Launch(dataFolder);
        app.Stepped += diary.NoteFrame;
        app.Stepped += TransformCheck.Verify;
        app.Stepped += photos.FollowQuestions;
        var mischief = new Mischief(app, random, diary);
        var wayBack = new WayBack(app, random, diary, photos);

        for (int left = random.Next(MostBurstsPerLaunch); left >= 0 && diary.Events < events; left--)
        {
            Burst(mischief, photos, events);
            mischief.CalmDown();
            wayBack.TakePhoto();
        }

        Burst(mischief, photos, events);
        diary.Note("quit");
    }

    private AppRun Launch(string dataFolder)
    {
        var options = machine with
        {
            DataFolder = dataFolder,
            Seed = random.Next(),
            Language = random.GetItems(["en", "fr"], 1)[0],
            CameraRefusals = random.Next(MostCameraRefusals + 1),
        };
        var app = AppRun.Start(options);
        app.Machine.Graphics.NoisyPixels = disk == null ? 0 : NoisyPixelsOnASmallDisk;
        app.Machine.Now += TimeSpan.FromDays(diary.Launches++);
        diary.Note($"launch in {options.Language}, refusing the camera {options.CameraRefusals} times");
        return app;
    }

    private void Burst(Mischief mischief, PhotoWatch photos, int events)
    {
        for (int left = random.Next(LongestBurst); left >= 0 && diary.Events < events; left--)
        {
            diary.Events++;
            mischief.SendOne();
            photos.Verify();
        }
    }
}
