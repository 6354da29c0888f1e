using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Monkeying;

/// <summary>
/// Sends bursts of random events at the app, and after each one takes a photo to prove that it still can. Now and
/// then it quits in the middle of things and launches again, mostly on the same data.
/// </summary>
public sealed class Monkey(int seed, AppRunOptions machine, Diary diary)
{
    private const int LongestBurst = 300;
    private const int MostBurstsPerLaunch = 16;
    private const int MostLaunchesPerInstall = 6;
    private const int MostCameraRefusals = 2;

    private readonly Random random = new(seed);

    /// <exception cref="Finding">A transform is not a number, a photo is lost, or there is no way back.</exception>
    public void Play(int events)
    {
        while (diary.Events < events)
            PlayFreshInstall(events);
    }

    private void PlayFreshInstall(int events)
    {
        string dataFolder = Directory.CreateTempSubdirectory("fossaro-monkey-").FullName;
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
