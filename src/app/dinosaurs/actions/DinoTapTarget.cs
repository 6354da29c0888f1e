using Hollowmere;

namespace Fossaro;

/// <summary>On a collider of a dinosaur: reacts to a tap on it that began and ended off the interface.</summary>
public abstract class DinoTapTarget : Component
{
    /// <summary>The tag of the camera that draws the dinosaur in marker mode.</summary>
    public const string SecondaryCameraTag = "SecondaryCamera";

    /// <summary>The tap is reported just before the touch's end, and must still find the touch accepted.</summary>
    private const float ForgetTouchAfter = 0.01f;

    [NotCloned]
    private MultiPlatformInputManager? _gestures;

    private Camera? _camera;
    private bool _successfulTouch;

    private bool AcceptsTouch => IsActiveAndEnabled && !UIRaycastUtils.instance.RaycastUI();

    protected abstract void OnTapped();

    protected override void OnStart()
    {
        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddTouchStartHandler(OnTouchStart);
        _gestures.AddTouchEndHandler(OnTouchEnd);
        _gestures.AddTapHandler(OnTap);
        _camera = FindCamera();
    }

    protected override void OnDestroyed()
    {
        _gestures?.RemoveTouchStartHandler(OnTouchStart);
        _gestures?.RemoveTouchEndHandler(OnTouchEnd);
        _gestures?.RemoveTapHandler(OnTap);
    }

    private static Camera? FindCamera()
    {
        var secondary = Find.Tagged(SecondaryCameraTag);
        if (secondary == null)
            Log.Info("Could not find secondary camera");
        if (secondary?.Get<Camera>() is { } camera)
            return camera;

        Log.Info("Defaulting to main camera");
        return Camera.Main;
    }

    private void OnTouchStart() => _successfulTouch |= AcceptsTouch;

    private void OnTouchEnd() => Tween.After(Owner, ForgetTouchAfter, () => _successfulTouch = false);

    private void OnTap()
    {
        if (!_successfulTouch || !AcceptsTouch)
            return;

        if (!_camera.Exists())
            Log.Info("Camera is null!");
        else if (IsUnderFinger(_camera))
            OnTapped();
    }

    private bool IsUnderFinger(Camera camera) =>
        Physics.Raycast(camera.RayThrough(Input.Touches[0].Position), Layer.Dinosaur)?.Collider.Owner == Owner;
}
