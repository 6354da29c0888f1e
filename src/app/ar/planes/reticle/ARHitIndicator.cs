namespace Hollowmere;

/// <summary>The reticle: it stands on the surface in the middle of the screen, where a dinosaur would land.</summary>
public sealed partial class ARHitIndicator : Component
{
    /// <summary>Where it waits for its first hit.</summary>
    public static readonly Vector3 INVALID_POSITION = new(10000);

    public ARHitDetails lastValidHit;
    public bool updatePosition = true;

    /// <summary>From the middle of the screen, in pixels.</summary>
    public Vector3 offsetForHitDetectionRaycast;

    /// <summary>The part that turns to face the camera.</summary>
    public SceneObject internalAssetHolder = null!;

    /// <summary>Logs every hit test.</summary>
    public bool debug;

    private IARUtils? _ARUtils;
    private bool _trackingQualityIsAcceptable;
    private bool _firstHitFound;

    /// <summary>It is given screen pixels.</summary>
    public IARUtils ARUtils
    {
        get => _ARUtils ??= ARCoreUtils.Instance;
        set => _ARUtils = value;
    }

    /// <param name="frame">The tracking state of a camera frame.</param>
    public void ARFrameUpdate(PlaneSessionStatus frame) =>
        _trackingQualityIsAcceptable |= frame == PlaneSessionStatus.Tracking;

    protected override void OnStart()
    {
        _trackingQualityIsAcceptable = true;
        lastValidHit = new ARHitDetails(INVALID_POSITION, Quaternion.Identity, isSet: false);
    }

    protected override void OnPhysicsStep()
    {
        if (Camera.Main == null || !updatePosition || !_trackingQualityIsAcceptable)
            return;

        TestScreenCenter();
        if (lastValidHit.isSet)
        {
            Transform.Pose = new Pose(lastValidHit.position, lastValidHit.rotation);
            _firstHitFound = true;
        }
        else if (!_firstHitFound)
        {
            Log.Info("<color=blue>what what</color>");
            Transform.Position = INVALID_POSITION;
        }
    }

    protected override void OnUpdate()
    {
        EaseProgress();
        FaceCamera();
        ShowParts();
        Paint();
    }

    private void TestScreenCenter()
    {
        var point = Screen.Center.WithZ() + offsetForHitDetectionRaycast;
        var hit = ARUtils.GetHit(point, ARKitUtils.StandardHitTypes);
        if (hit.isSet)
            lastValidHit = hit;
        if (debug)
        {
            Log.Info($"Is valid hit?: {hit.isSet} checking from screen center position: {point}"
                + $" checking with hit result type: {string.Join(", ", ARKitUtils.StandardHitTypes)}");
        }
    }

    private void FaceCamera()
    {
        if (Camera.Main is not { } camera || camera.Transform.Position == Transform.Position)
            return;

        float heading = Rotations.Looking(Transform.Position - camera.Transform.Position).ToEuler().Y;
        internalAssetHolder.Transform.Rotation = Rotations.Euler(0, heading, 0);
    }
}
