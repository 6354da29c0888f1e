using System.Diagnostics;
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Vision;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The peak memory above what the process held before, and the time, of decoding each hostile picture as the
/// gallery does and of opening it as <c>--camera FILE</c>; and an ordinary photo decoded to a thumbnail's size.
/// </summary>
public sealed class PictureBench : IBench
{
    private const int Repeats = 20;

    private readonly SkiaPictureCodec codec = new();

    public string Name => "pictures";

    public IEnumerable<Figure> Measure()
    {
        // Before OpenCV writes any picture, as it reads its limits when it loads.
        VisionLibrary.Load();
        byte[] ordinary = HostilePictures.Ordinary(1920, 1080);
        codec.Decode(ordinary, 480);
        var time = Stopwatch.StartNew();
        for (int repeat = 0; repeat < Repeats; repeat++)
            codec.Decode(ordinary, 480);
        yield return new("pictures_ordinary_to_480_ms", time.Elapsed.TotalMilliseconds / Repeats);

        string folder = Directory.CreateTempSubdirectory("fossaro-pictures-").FullName;
        try
        {
            foreach (string name in HostilePictures.Names)
            {
                string path = Path.Combine(folder, name);
                HostilePictures.Write(name, path);
                yield return new($"pictures_{name}_file_mb", new FileInfo(path).Length / 1e6);
                foreach (var figure in Decoding(name, path).Concat(Camera(name, path)))
                    yield return figure;
                File.Delete(path);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>As the gallery decodes a full photo, from its bytes, at the screen's longest side.</summary>
    private IEnumerable<Figure> Decoding(string name, string path)
    {
        byte[] file = File.ReadAllBytes(path);
        var (peak, seconds, decoded) = Measured(() => codec.Decode(file, TimedRun.Width) != null);
        return
        [
            new($"pictures_{name}_decoded", decoded ? 1 : 0),
            new($"pictures_{name}_decode_peak_mb", peak),
            new($"pictures_{name}_decode_ms", seconds * 1000),
        ];
    }

    /// <summary>As <c>--camera FILE</c> opens it.</summary>
    private IEnumerable<Figure> Camera(string name, string path)
    {
        var pictures = new StillPictures(codec, new DiskFiles());
        var (peak, seconds, opened) = Measured(() => Opens(path, pictures));
        return
        [
            new($"pictures_{name}_camera_opened", opened ? 1 : 0),
            new($"pictures_{name}_camera_peak_mb", peak),
            new($"pictures_{name}_camera_ms", seconds * 1000),
        ];
    }

    private static bool Opens(string path, StillPictures pictures)
    {
        try
        {
            using var camera = new FileCamera(path, pictures: pictures);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static (double PeakMegabytes, double Seconds, bool Done) Measured(Func<bool> work)
    {
        PeakMemory.Reset();
        double before = PeakMemory.Megabytes;
        var time = Stopwatch.StartNew();
        bool done = work();
        double seconds = time.Elapsed.TotalSeconds;
        return (PeakMemory.Megabytes - before, seconds, done);
    }
}
