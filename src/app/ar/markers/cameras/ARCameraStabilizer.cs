using Hollowmere;

namespace Fossaro;

/// <summary>Frees the camera below this object, and has it follow softly. It jumps when a marker is found.</summary>
public sealed class ARCameraStabilizer : Component
{
    /// <summary>About how many seconds the camera lags.</summary>
    public float positionEasing = 0.15f;

    /// <inheritdoc cref="positionEasing"/>
    public float rotationEasing = 0.1f;

    private Transform? cameraTransform;

    public void OnTargetFound(ImageTarget imageTarget) => cameraTransform?.Pose = Transform.Pose;

    protected override void OnStart()
    {
        EventManager2.RegisterEvent<ImageTarget>(EventManager2.instance, VuforiaEvents.TARGET_FOUND, OnTargetFound);
        StartRoutine(ReleaseCamera());
    }

    protected override void OnPhysicsStep() => cameraTransform?.Pose = new Pose(
        Vectors.Lerp(cameraTransform.Position, Transform.Position, Clock.PhysicsStep / positionEasing),
        Rotations.Lerp(cameraTransform.Rotation, Transform.Rotation, Clock.PhysicsStep / rotationEasing));

    protected override void OnDestroyed() => EventManager2.UnregisterEvent<ImageTarget>(
        EventManager2.ExistingInstance, VuforiaEvents.TARGET_FOUND, OnTargetFound);

    private IEnumerable<WaitFor> ReleaseCamera()
    {
        yield return WaitFor.EndOfFrame;
        cameraTransform = Owner.GetInChildren<Camera>()?.Transform;
        cameraTransform?.SetParent(Transform.Parent);
    }
}
