using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Benches;

/// <summary>
/// An album of many photos, at the real pace: the way into the AR view (whose gallery is built as it loads), the
/// opening of the gallery until its first tiles show their thumbnails, a scroll through some pages of tiles, and
/// the most memory that the process took meanwhile. Then, in a run of its own, the processor time that the check of
/// the thumbnails at the start takes. Compare the sizes, each run in a process of its own.
/// </summary>
public abstract class LargeAlbumBench(int photos)
{
    private const int TilesOfAPage = 9;
    private const int PagesScrolled = 6;
    private const float WheelNotchesOfAPage = -6;
    private const int FramesSettled = 120;

    private static readonly TimeSpan LongestCheck = TimeSpan.FromMinutes(4);

    private static readonly DateTime FirstShot = new(2024, 1, 1, 10, 0, 0);

    public string Name => $"album_{photos}";

    public IEnumerable<Figure> Measure() => StartedFolder.Use(Fill, Visit);

    /// <summary>The check is timed once the visit's run is over, as only one run at a time may hold the folder.</summary>
    private List<Figure> Visit(string folder) =>
        [.. Browse(folder), new($"{Name}_thumbnail_check_cpu_s", CheckOfThumbnails(folder).TotalSeconds)];

    private List<Figure> Browse(string folder)
    {
        PeakMemory.Reset();
        var watch = Stopwatch.StartNew();
        using var run = new TimedRun(scene: nameof(Scenes.Names.ChooseScene), dataFolder: folder) { IsPaced = true };
        var start = run.Record(app => app.ToARScene());
        double startMs = watch.Elapsed.TotalMilliseconds;
        var settled = run.Record(FramesSettled);

        var gallery = Find.First<GalleryPopUpVersion>()!;
        var button = run.App.Approach("Gallery");
        watch.Restart();
        var opening = run.Record(app => app.TapAt(button).WaitFor(() => FirstTilesShowThumbnails(gallery)));
        double openMs = watch.Elapsed.TotalMilliseconds;

        var grid = gallery.photoContainer.Rect.ScreenArea.Center;
        var scrolling = run.Record(app =>
        {
            for (int page = 0; page < PagesScrolled; page++)
                app.Wheel(WheelNotchesOfAPage, at: grid).Wait(0.3f);
        });
        var browsing = run.Record(FramesSettled);

        return
        [
            new($"{Name}_start_ms", startMs),
            new($"{Name}_start_longest_frame_ms", start.Longest),
            new($"{Name}_ar_view_median_frame_ms", settled.Median),
            new($"{Name}_gallery_open_ms", openMs),
            new($"{Name}_gallery_longest_frame_ms", opening.Longest),
            new($"{Name}_scroll_longest_frame_ms", scrolling.Longest),
            new($"{Name}_gallery_median_frame_ms", browsing.Median),
            new($"{Name}_peak_mb", PeakMemory.Megabytes),
        ];
    }

    /// <summary>
    /// The processor time of every thread but the main one from the start of a run until its check of the thumbnails
    /// is over. The main thread waits for the check meanwhile, so it is the check's time and little else.
    /// </summary>
    private static TimeSpan CheckOfThumbnails(string folder)
    {
        var before = ThreadTimes.OtherThanMain();
        using var run = new TimedRun(scene: nameof(Scenes.Names.ChooseScene), dataFolder: folder);
        run.App.Step(1);
        if (!TKManagers.PhotoFile.FinishMakingThumbnails(LongestCheck))
            throw new TimeoutException($"The check of the thumbnails took longer than {LongestCheck}.");
        return ThreadTimes.OtherThanMain() - before;
    }

    /// <summary>The newest tiles are at the top of the grid, and so on show when it opens.</summary>
    private static bool FirstTilesShowThumbnails(GalleryPopUpVersion gallery)
    {
        var tiles = gallery.photoContainer.Transform.Children.Take(TilesOfAPage).ToList();
        return tiles.Count > 0 && tiles.All(tile => tile.Owner.Get<UiImage>()?.Sprite is { } shown
            && shown != gallery.placeholderSprite && shown != gallery.waitingSprite);
    }

    private void Fill(string folder)
    {
        var codec = new SkiaPictureCodec();
        byte[] full = codec.EncodePng(new Texture(TimedRun.Width * 85 / 100, TimedRun.Height * 85 / 100));
        byte[] small = codec.EncodePng(Textured(TimedRun.Width / 4, TimedRun.Height / 4));
        for (int photo = 0; photo < photos; photo++)
        {
            string name = $"Photo_{PhotoFileIO.Timestamp(FirstShot.AddSeconds(photo))}.png";
            File.WriteAllBytes($"{folder}/{PhotoFileIO.SavedPhotos}/{name}", full);
            File.WriteAllBytes($"{folder}/{PhotoFileIO.SavedPhotosSmall}/{name}", small);
        }
    }

    /// <summary>Gradients with a little grain, which a PNG packs about as badly as a photo.</summary>
    private static Texture Textured(int width, int height)
    {
        var picture = new Texture(width, height);
        var grain = new Random(1);
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            var (x, y) = (pixel % width, pixel / width);
            int offset = pixel * Texture.BytesPerPixel;
            picture.Pixels[offset] = (byte)(x + grain.Next(24));
            picture.Pixels[offset + 1] = (byte)(y + grain.Next(24));
            picture.Pixels[offset + 2] = (byte)((x ^ y) + grain.Next(24));
            picture.Pixels[offset + 3] = 255;
        }

        return picture;
    }
}

public sealed class TenPhotosBench() : LargeAlbumBench(10), IBench;

public sealed class ThousandPhotosBench() : LargeAlbumBench(1000), IBench;

public sealed class FiveThousandPhotosBench() : LargeAlbumBench(5000), IBench;

public sealed class TwentyThousandPhotosBench() : LargeAlbumBench(20000), IBench;
