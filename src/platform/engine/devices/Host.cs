namespace Fossaro.Engine;

/// <summary>The machine as the app sees it: every device through which it reaches the outside.</summary>
public sealed record Host
{
    public static Host Current => Run.Current.Host;

    /// <summary>The folder that the resource store serves.</summary>
    public required string AssetsFolder { get; init; }

    /// <summary>Where the app keeps the user's things: photos and preferences.</summary>
    public required string DataFolder { get; init; }

    public required ISystem System { get; init; }

    public required ILog Log { get; init; }

    public required IDisplay Display { get; init; }

    public required IGraphics Graphics { get; init; }

    public required IPictureCodec Pictures { get; init; }

    public required IFonts Fonts { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IPermissions Permissions { get; init; }

    public required ILinks Links { get; init; }

    public required IPhotoSharing Sharing { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IFileSystem Files { get; init; }

    public IExpansionDownloader Downloader { get => field ?? new InstalledAssets(AssetsFolder); init; }

    /// <summary>Null on a machine without a camera.</summary>
    public ICameraFeed? Camera { get; init; }

    public IPlaneTracker Planes { get; init; } = new NoPlaneTracker();

    /// <summary>Null where markers cannot be tracked at all.</summary>
    public IMarkerTracker? Markers { get; init; }

    /// <summary>Null on a machine without a gyroscope.</summary>
    public IGyroscope? Gyroscope { get; init; }

    /// <summary>The camera comes before the trackers that read it.</summary>
    internal IEnumerable<IPolledDevice> PolledDevices =>
        new object?[] { Permissions, Camera, Gyroscope, Planes, Markers, Links, Sharing }
            .OfType<IPolledDevice>()
            .Distinct();
}
