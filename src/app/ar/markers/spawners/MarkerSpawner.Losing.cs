namespace Fossaro;

// What happens when the marker goes out of sight, and when it stays so.
public abstract partial class MarkerSpawner
{
    private const float GlideSeconds = 1;

    /// <summary>Where on the screen a glide ends, as shares of its size.</summary>
    private static readonly Vector2 GlideEnd = new(0.5f, 0.33f);

    /// <summary>Seconds from a loss until the marker is given up.</summary>
    public float trackingLostLength = 5;

    /// <summary>The marker was given up, and the dinosaur has not been back on it since.</summary>
    public bool HasFullyLostTracking;

    [NotCloned]
    private Routine? _lostTimer;

    /// <summary>The marker is lost, but not yet given up.</summary>
    public bool IsWaitingForMarker { get; private set; }

    protected virtual bool MayGlide => !IsTracked;

    /// <summary>Starts it afresh: only the latest loss counts.</summary>
    public void StartTrackingLostTimer()
    {
        _lostTimer?.Stop();
        _lostTimer = StartRoutine(TrackingLostTimer());
    }

    public void CentreObjectOnCamera()
    {
        if (Owner.IsActive)
            StartRoutine(GlideToCameraCentre());
    }

    protected virtual void OnTrackingLost(ImageTarget trackable)
    {
        IsTracked = false;
        shadowPlane?.SetActive(false);
        StartTrackingLostTimer();
        Raise(VuforiaEvents.TARGET_LOST);
        if (!IsSpawnActive)
            return;

        if (LerpToCenter)
            FollowCamera();
        else
            TakeOffMarker();
    }

    protected virtual void TakeOffMarker() => togglePrefab(false);

    protected virtual void OnFoundInTime() { }

    protected virtual void OnGivingUp() { }

    protected void FollowCamera()
    {
        gyroscopeCamera?.Follow();
        CentreObjectOnCamera();
    }

    private IEnumerable<WaitFor> TrackingLostTimer()
    {
        IsWaitingForMarker = true;
        for (float timer = 0; timer < trackingLostLength && !IsTracked; timer += Clock.DeltaTime)
            yield return WaitFor.EndOfFrame;

        IsWaitingForMarker = false;
        if (IsTracked)
        {
            OnFoundInTime();
            yield break;
        }

        OnGivingUp();
        Raise(VuforiaEvents.TARGET_LOST_LATER);
        HasFullyLostTracking = true;
    }

    private IEnumerable<WaitFor> GlideToCameraCentre()
    {
        if (TargetSpawn?.Transform is not { } spawn || Camera.Main is not { } camera)
            yield break;

        var eye = camera.Transform.Position;
        var start = spawn.Position;
        var end = eye + camera.RayThrough(Screen.Size * GlideEnd).Direction * Vector3.Distance(eye, start);
        spawn.SetParent(camera.Transform);

        // In the camera's own space, as the gyroscope may turn it meanwhile.
        var (from, to) = (spawn.LocalPosition, camera.Transform.InverseTransformPoint(end));
        for (float time = 0; time < GlideSeconds && spawn.Exists() && MayGlide;)
        {
            time += Clock.DeltaTime;
            spawn.LocalPosition = Vectors.Lerp(from, to, time / GlideSeconds);
            yield return WaitFor.EndOfFrame;
        }
    }
}
