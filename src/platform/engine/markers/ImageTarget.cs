namespace Fossaro.Engine;

/// <summary>A printed picture. While it is seen, the <see cref="MarkerCamera"/> keeps this object on it.</summary>
public sealed class ImageTarget : Component
{
    [NotCloned]
    private readonly List<IMarkerListener> listeners = [];

    private bool hasReported;

    public string TrackableName { get; set; } = "";

    public Texture? Picture { get; set; }

    /// <summary>In world units, whatever size it is printed at.</summary>
    public float Width { get; set; } = 1;

    public MarkerStatus Status { get; private set; }

    public void AddListener(IMarkerListener listener) => listeners.Add(listener);

    /// <summary>Tells the listeners of a change. The first status is always news, even if it is "no pose".</summary>
    public void Report(MarkerStatus status)
    {
        if (hasReported && status == Status)
            return;

        var previous = Status;
        (Status, hasReported) = (status, true);
        foreach (var listener in listeners)
            listener.OnTrackableStateChanged(previous, status);
    }

    protected override void OnEnabled() => Live<ImageTarget>.All.Add(this);

    protected override void OnDisabled() => Live<ImageTarget>.All.Remove(this);
}
