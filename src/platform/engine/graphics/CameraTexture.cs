namespace Fossaro.Engine;

/// <summary>Keeps a texture filled from the device's camera while it is enabled.</summary>
public sealed class CameraTexture : Component
{
    private long? shownFrame;
    private float nextCopyAt;

    /// <summary>The cameras of the device: the host's one, or none.</summary>
    public static IReadOnlyList<ICameraFeed> Devices => Host.Current.Camera is { } camera ? [camera] : [];

    /// <summary>It takes the size of the camera's frames once they come.</summary>
    public Texture Texture { get; init; } = new(1, 1);

    public int DeviceIndex { get; init; }

    public float FramesPerSecond { get; init; } = 30;

    private ICameraFeed Feed => Devices[DeviceIndex];

    protected override void OnEnabled() => Feed.Open();

    protected override void OnDisabled() => Feed.Close();

    protected override void OnDestroyed() => Texture.Destroy();

    protected override void OnAnimate()
    {
        if (Clock.Time >= nextCopyAt && Feed.Frame is { } frame && frame.Number != shownFrame
            && Feed.CopyPixels(Texture))
            (shownFrame, nextCopyAt) = (frame.Number, Clock.Time + 1 / FramesPerSecond);
    }
}
