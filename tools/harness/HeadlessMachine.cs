using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Room;

namespace Fossaro.Tools.Harness;

/// <summary>A machine with no window and no loudspeaker, which remembers what it was asked to do.</summary>
public sealed class HeadlessMachine(AppRunOptions options, string dataFolder)
    : ISystem, IDisplay, ILog, IAudioOutput, ILinks, IPhotoSharing, IAnalytics, IDisposable
{
    private static readonly SkiaFonts Fonts = new(Repository.Assets);

    private FileLog? logFile;
    private FileAnalytics? analyticsFile;

    public string DataFolder => dataFolder;

    public Device Device => options.Device;

    public string Description { get; set; } = "Headless";

    public string Language => options.Language;

    public DateTime Now { get; set; } = new(2026, 3, 5, 14, 7, 9);

    public bool IsOnline { get; set; } = true;

    public bool DevKeysEnabled => options.DevKeys;

    public int Width { get; set; } = options.Width;

    public int Height { get; set; } = options.Height;

    public float Dpi { get; set; }

    public ScreenOrientation Orientation { get; set; }

    public int SleepTimeout { get; set; }

    public HeadlessPermissions Permissions { get; } = new(options.CameraRefusals);

    public HeadlessGraphics Graphics { get; } = new();

    public ScriptedMarkers Markers { get; } = new();

    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    public List<Voice> Voices { get; } = [];

    /// <summary>Null until a test asks to hear the mix, which decodes every clip that plays.</summary>
    public HeadlessLoudspeaker? Loudspeaker { get; private set; }

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Loudspeaker?.IsMuted = value;
        }
    }

    public List<string> OpenedLinks { get; } = [];

    public List<(Texture Picture, string Title)> GalleryCopies { get; } = [];

    public List<(string Subject, string Body, Texture Picture, string ChooserTitle)> Shares { get; } = [];

    public List<(string Name, string Label, object Value)> AnalyticsEvents { get; } = [];

    public int GarbageCollections { get; private set; }

    /// <summary>The desktop's toasts, with <see cref="AppRunOptions.KeepsRecordsOnDisk"/>; shown before each frame.</summary>
    public Notices? Notices { get; } = options.KeepsRecordsOnDisk ? new Notices() : null;

    /// <summary>The names of the clips that were played, in order.</summary>
    public IEnumerable<string> Sounds => Voices.Select(voice => voice.Clip.Name);

    /// <summary>Mixes everything that plays from now on, as a real loudspeaker would.</summary>
    public HeadlessLoudspeaker Listen() => Loudspeaker ??= new HeadlessLoudspeaker { IsMuted = IsMuted };

    /// <summary>The messages of one level, or of all.</summary>
    public List<string> Logged(LogLevel? level = null) =>
        [.. LogLines.Where(line => level == null || line.Level == level).Select(line => line.Message)];

    public Host CreateHost()
    {
        var data = HeldDataFolder();
        if (options.KeepsRecordsOnDisk)
        {
            logFile = new FileLog(dataFolder, echo: null, data);
            analyticsFile = new FileAnalytics(dataFolder, data);
        }

        return CreateHost(new DiskFiles(data, Notices, this));
    }

    /// <summary>Closes the files of the log and the analytics, so that a disk has their room back once they go.</summary>
    public void Dispose()
    {
        logFile?.Dispose();
        analyticsFile?.Dispose();
    }

    private Host CreateHost(DiskFiles files) => new Host
    {
        AssetsFolder = Repository.Assets,
        DataFolder = dataFolder,
        System = this,
        Log = this,
        Display = this,
        Graphics = Graphics,
        Pictures = new SkiaPictureCodec(),
        Files = files,
        Fonts = Fonts,
        Audio = this,
        Permissions = Permissions,
        Links = this,
        Sharing = this,
        Analytics = this,
        Markers = Markers,
    }.WithRoom();

    /// <summary>The data folder held as the app holds it, so that every test writes through the same door.</summary>
    /// <remarks>Each run has its own; the system closes it when it is collected.</remarks>
    private Desktop.DataFolder HeldDataFolder()
    {
        Directory.CreateDirectory(dataFolder);
        return Launcher.AppDataFolder.Open(dataFolder);
    }

    void ISystem.CollectGarbage() => GarbageCollections++;

    void ILog.Write(LogLevel level, string message)
    {
        LogLines.Add((level, message));
        logFile?.Write(level, message);
    }

    void IAudioOutput.Play(Voice voice)
    {
        Voices.Add(voice);
        Loudspeaker?.Add(voice);
    }

    void ILinks.Open(string address) => OpenedLinks.Add(address);

    void IPhotoSharing.SaveToGallery(Texture picture, string title) => GalleryCopies.Add((picture, title));

    bool IPhotoSharing.IsInGallery(string title) => GalleryCopies.Exists(copy => copy.Title == title);

    void IPhotoSharing.Share(string subject, string body, Texture picture, string chooserTitle) =>
        Shares.Add((subject, body, picture, chooserTitle));

    AnalyticsResult IAnalytics.Send(string eventName, IReadOnlyDictionary<string, object> data)
    {
        AnalyticsEvents.AddRange(data.Select(entry => (eventName, entry.Key, entry.Value)));
        return analyticsFile?.Send(eventName, data) ?? AnalyticsResult.Ok;
    }
}
