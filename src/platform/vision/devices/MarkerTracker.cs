using Fossaro.Engine;

namespace Fossaro.Vision;

/// <summary>
/// Tracks markers in a camera's frames off the main thread. A frame is held back until its poses are known, so the
/// dinosaur never slides against the picture. While the markers are being prepared, or if the vision library fails,
/// the camera's frames pass straight through.
/// </summary>
public sealed class MarkerTracker(ICameraFeed camera, Pace pace = Pace.Live)
    : IMarkerTracker, IPolledDevice, IDisposable
{
    /// <summary>A camera with no new frame for this long is a still picture, or a room where nobody moves.</summary>
    private const float StillSeconds = 0.25f;

    private readonly WorkQueue worker = new(pace);

    /// <summary>Kept from one start to the next, since preparing takes a second or so of processor time.</summary>
    private (MarkerTarget[] Targets, Task<MarkerSet> Set)? prepared;
    private Task<MarkerSet>? markers;
    private Task<IReadOnlyList<Sighting>>? measuring;
    private IReadOnlyList<Sighting> sightings = [];
    private Texture shown = new(1, 1);
    private Texture measured = new(1, 1);
    private CameraFrame? submitted;
    private float? settleTime;
    private bool hasFailed;

    public MarkerError Error { get; private set; }

    public CameraFrame? Frame { get; private set; }

    public Texture? Pixels => Frame == null ? null : shown;

    public void Start(IReadOnlyList<MarkerTarget> targets)
    {
        Release();
        camera.Open();
        if (prepared is not { Set.IsFaulted: false } kept || !kept.Targets.SequenceEqual(targets))
        {
            DiscardPrepared();
            prepared = ([.. targets], worker.Add(MarkerSet.Prepare(targets)));
        }

        markers = prepared!.Value.Set;
    }

    public void Stop()
    {
        Release();
        camera.Close();
    }

    public Pose? PoseOf(string targetName)
    {
        for (int i = 0; i < sightings.Count; i++)
        {
            if (sightings[i].Target.Name == targetName)
                return sightings[i].Pose;
        }

        return null;
    }

    public void Poll()
    {
        if (markers == null)
            return;

        NoteFailure(markers.Exception ?? measuring?.Exception);
        Error = CurrentError();
        if (camera.Frame is not { } newest)
            (Frame, sightings) = (null, []);
        else if (hasFailed || !markers.IsCompletedSuccessfully)
            PassThrough(newest);
        else
            Track(markers.Result, newest);
    }

    /// <summary>Waits for the worker: the process must not end while it is inside the native library.</summary>
    public void Dispose()
    {
        Release();
        DiscardPrepared();
        worker.Finish();
    }

    private MarkerError CurrentError() => camera.Status switch
    {
        CameraStatus.Denied => MarkerError.NoCameraAccess,
        CameraStatus.Unavailable => MarkerError.ExternalDeviceNotDetected,
        _ => hasFailed ? MarkerError.InitializationFailed : MarkerError.None,
    };

    private void NoteFailure(AggregateException? failure)
    {
        if (failure == null || hasFailed)
            return;

        (hasFailed, sightings) = (true, []);
        Log.Error($"Markers cannot be tracked: {failure.GetBaseException().Message}");
    }

    private void PassThrough(CameraFrame newest)
    {
        if (newest.Number != Frame?.Number && camera.CopyPixels(shown))
            Show(newest);
    }

    private void Track(MarkerSet set, CameraFrame newest)
    {
        Collect();
        bool isNew = newest.Number != submitted?.Number;
        if (measuring != null || !(isNew || Clock.Time >= settleTime) || !camera.CopyPixels(measured))
            return;

        submitted = newest;
        settleTime = isNew ? Clock.Time + StillSeconds : null;
        var pixels = measured;
        var mode = pace == Pace.Live ? SearchMode.Background : SearchMode.Quick;
        measuring = worker.Add(() =>
            isNew ? set.Track(pixels, newest.FieldOfView, mode) : set.Settle(pixels, newest.FieldOfView));
        Collect();
    }

    private void Collect()
    {
        if (measuring is not { IsCompletedSuccessfully: true } || submitted is not { } frame)
            return;

        (sightings, measuring) = (measuring.Result, null);
        (shown, measured) = (measured, shown);
        Show(frame);
    }

    /// <summary>
    /// The camera will draw over its own picture, so the copy is shown in its place. That also spares moving scenery
    /// being drawn twice, unless the copy is too coarse for the window. Scenery at rest is cheaper as it is.
    /// </summary>
    private void Show(CameraFrame frame)
    {
        bool showsCopy = frame.Picture != null || (settleTime != null && shown.Height >= Screen.Height);
        Frame = showsCopy ? frame with { Picture = shown, Scenery = null } : frame;
    }

    private void DiscardPrepared()
    {
        if (prepared is { Set: var old })
            worker.Add(() => old.Result.Dispose());
        prepared = null;
    }

    private void Release()
    {
        if (markers is { } old)
            worker.Add(() => old.Result.Forget());

        // The worker may still be reading the old picture.
        measured = new Texture(1, 1);
        (markers, measuring, submitted, settleTime) = (null, null, null, null);
        (Frame, sightings, Error, hasFailed) = (null, [], MarkerError.None, false);
    }
}
