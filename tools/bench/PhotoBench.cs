using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The longest frame of a shot at 1280x720, from the press to the end of the preview, with the real renderer, real
/// files and a copy for the device's gallery.
/// </summary>
public sealed class PhotoBench : IBench
{
    private const int Shots = 8;
    private const int FramesOfAShot = 140;

    public string Name => "photo";

    public IEnumerable<Figure> Measure()
    {
        using var graphics = new OffscreenGraphics(Repository.Assets);
        using var app = AppRun.Start(new AppRunOptions
        {
            Scene = nameof(Scenes.Names.ChooseScene),
            Devices = host => graphics.PlugInto(host) with { Sharing = DiskSharing.In(host) },
        });
        app.ToARScene(saveToGallery: true).Choose(Creatures.DinoNames.TOY_TREX);

        double idle = LongestFrame(app);
        double[] shots = [.. Enumerable.Range(0, Shots).Select(_ => LongestFrameOfAShot(app))];
        return
        [
            new("photo_longest_frame_without_shot_ms", idle),
            new("photo_longest_frame_first_shot_ms", shots[0]),
            new("photo_longest_frame_median_shot_ms", shots.Percentile(50)),
            new("photo_longest_frame_ms", shots.Max()),
        ];
    }

    private static double LongestFrameOfAShot(AppRun app)
    {
        app.ARScene.photoTaker!.TakeShot();
        return LongestFrame(app);
    }

    private static double LongestFrame(AppRun app) => Enumerable.Range(0, FramesOfAShot).Max(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        app.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
}
