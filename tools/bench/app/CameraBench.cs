namespace Fossaro.Tools.Benches;

/// <summary>
/// The peak memory of the process that shows the AR view for ten seconds of the app's clock, with the room as its
/// camera or with a 4K video playing. Run apart, each in a process of its own, and compare.
/// </summary>
public abstract class CameraBench(string? video)
{
    private const int Frames = 600;

    public abstract string Name { get; }

    public IEnumerable<Figure> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("fossaro-camera-").FullName;
        try
        {
            string? path = video == null ? null : Path.Combine(folder, video);
            if (path != null)
                Filmed.Write(video!, path);
            return Play(path);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private List<Figure> Play(string? path)
    {
        PeakMemory.Reset();
        var camera = path == null ? null : new Launcher.CameraChoice.File(path);
        using var run = new TimedRun(Engine.Device.AndroidNoPlanes, nameof(Scenes.Names.ChooseScene), camera: camera);
        run.IsPaced = true;
        run.Hurry(app => app.ToARScene());
        var frames = run.Record(Frames);
        return
        [
            new($"{Name}_peak_mb", PeakMemory.Megabytes),
            new($"{Name}_median_ms", frames.Median),
            new($"{Name}_processor_ms", frames.MeanProcessor),
        ];
    }
}

public sealed class RoomCameraBench() : CameraBench(video: null), IBench
{
    public override string Name => "camera_room";
}

public sealed class VideoCameraBench() : CameraBench(video: "video_4k"), IBench
{
    public override string Name => "camera_4k";
}
