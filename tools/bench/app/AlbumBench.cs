using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The peak memory of the process that opens the AR view and its gallery on an album of twelve photos, which are
/// whole or have thumbnails of 8000x8000 pixels (small on disk, being of one colour). Run apart, each in a process
/// of its own, and compare.
/// </summary>
public abstract class AlbumBench(bool hasHugeThumbnails)
{
    private const int Photos = 12;
    private const int HugeSide = 8000;

    public abstract string Name { get; }

    public IEnumerable<Figure> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("fossaro-album-").FullName;
        try
        {
            // A first start would move the photos aside.
            using (var first = new TimedRun(dataFolder: folder))
                first.Hurry(app => app.Step(30));
            Fill(folder);
            PeakMemory.Reset();
            var started = DateTime.UtcNow;
            using var run = new TimedRun(scene: nameof(Scenes.Names.ChooseScene), dataFolder: folder);
            run.Hurry(app => app.ToARScene().Tap("Gallery").Step(120));
            var seconds = (DateTime.UtcNow - started).TotalSeconds;
            return [new($"{Name}_peak_mb", PeakMemory.Megabytes), new($"{Name}_seconds", seconds)];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Fill(string folder)
    {
        var codec = new SkiaPictureCodec();
        byte[] full = codec.EncodePng(new Texture(TimedRun.Width * 85 / 100, TimedRun.Height * 85 / 100));
        byte[] small = codec.EncodePng(new Texture(TimedRun.Width / 4, TimedRun.Height / 4));
        for (int photo = 0; photo < Photos; photo++)
        {
            string name = $"Photo_2024-01-01_10-00-{photo:00}.png";
            File.WriteAllBytes($"{folder}/SavedPhotos/{name}", full);
            string thumbnail = $"{folder}/SavedPhotosSmall/{name}";
            if (hasHugeThumbnails)
                FlatPng.Write(thumbnail, HugeSide, HugeSide, (40, 120, (byte)(photo * 20)));
            else
                File.WriteAllBytes(thumbnail, small);
        }
    }
}

public sealed class NormalAlbumBench() : AlbumBench(hasHugeThumbnails: false), IBench
{
    public override string Name => "album";
}

public sealed class HugeThumbnailsBench() : AlbumBench(hasHugeThumbnails: true), IBench
{
    public override string Name => "album_huge";
}
