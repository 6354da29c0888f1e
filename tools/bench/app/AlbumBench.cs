using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The peak memory of the process that opens the AR view and its gallery on an album of twelve photos, which are
/// whole or have thumbnails of 8000x8000 pixels (small on disk, being of one colour), or whose newest photo is one of
/// the <see cref="HostilePictures"/>, with a thumbnail or, so that it is decoded at the start, without one. Run apart,
/// each in a process of its own, and compare.
/// </summary>
public abstract class AlbumBench(bool hasHugeThumbnails, string? newestPhoto = null, bool isNewestThumbnailed = true)
{
    private const int Photos = 12;
    private const int HugeSide = 8000;

    public abstract string Name { get; }

    public IEnumerable<Figure> Measure() => StartedFolder.Use(Fill, Visit);

    private List<Figure> Visit(string folder)
    {
        PeakMemory.Reset();
        var started = DateTime.UtcNow;
        using var run = new TimedRun(scene: nameof(Scenes.Names.ChooseScene), dataFolder: folder);
        run.Hurry(app => app.ToARScene().Tap("Gallery").Step(120));
        var seconds = (DateTime.UtcNow - started).TotalSeconds;
        return [new($"{Name}_peak_mb", PeakMemory.Megabytes), new($"{Name}_seconds", seconds)];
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

        string newest = $"Photo_2024-01-01_10-00-{Photos - 1:00}.png";
        if (newestPhoto != null)
            HostilePictures.Write(newestPhoto, $"{folder}/SavedPhotos/{newest}");
        if (!isNewestThumbnailed)
            File.Delete($"{folder}/SavedPhotosSmall/{newest}");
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

public sealed class VastPhotoAlbumBench() : AlbumBench(hasHugeThumbnails: false, newestPhoto: "vast"), IBench
{
    public override string Name => "album_vast";
}

public sealed class ProgressivePhotoAlbumBench() : AlbumBench(hasHugeThumbnails: false, newestPhoto: "progressive"), IBench
{
    public override string Name => "album_progressive";
}

public sealed class ScansPhotoAlbumBench() : AlbumBench(false, "scans", isNewestThumbnailed: false), IBench
{
    public override string Name => "album_scans";
}

public sealed class DisguisedPhotoAlbumBench() : AlbumBench(false, "disguised", isNewestThumbnailed: false), IBench
{
    public override string Name => "album_disguised";
}
