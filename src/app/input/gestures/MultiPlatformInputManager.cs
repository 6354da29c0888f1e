namespace Hollowmere;

/// <summary>
/// Turns the phases of a single finger into touch starts, drags, taps, drag ends and touch ends, for everything that
/// reacts to touches outside the interface. Frames with more fingers, and cancelled touches, report nothing.
/// </summary>
public sealed partial class MultiPlatformInputManager : Component
{
    /// <summary>A touch that has travelled this far is no longer a tap.</summary>
    public float tapVsDragThresholdInPixels = 33;

    private static readonly PerRun<MultiPlatformInputManager?> _instance = new();
    private static readonly PerRun<bool> _allowInstancing = new();

    private Vector3 _mouseDownPosition;
    private Vector3 _lastMousePosition;
    private float _cumulativeDragDistance;

    public static MultiPlatformInputManager instance
    {
        get
        {
            if (_instance.Value.Exists())
                return _instance.Value;

            _allowInstancing.Value = true;
            var owner = SceneObject.Create(nameof(MultiPlatformInputManager));
            owner.KeepAcrossScenes();
            _instance.Value = owner.Add<MultiPlatformInputManager>();
            _allowInstancing.Value = false;
            return _instance.Value;
        }
    }

    private static TouchPhase? SingleTouchPhase => Input.TouchCount == 1 ? Input.Touches[0].Phase : null;

    private DragDetails Details =>
        new(_mouseDownPosition, _lastMousePosition, GetTouchPosition(), _cumulativeDragDistance);

    /// <summary>Where the first finger is, or zero when none is down.</summary>
    public Vector3 GetTouchPosition() => Input.TouchCount > 0 ? Input.Touches[0].Position.WithZ() : Vector3.Zero;

    public bool IsTouchStart() => SingleTouchPhase == TouchPhase.Began;

    public bool IsTouchDown() => SingleTouchPhase is TouchPhase.Moved or TouchPhase.Stationary;

    public bool IsTouchStop() => SingleTouchPhase == TouchPhase.Ended;

    public bool IsTouchStartEditor() => Input.PointerWentDown;

    public bool IsTouchDownEditor() => Input.PointerIsDown;

    public bool IsTouchStopEditor() => Input.PointerWentUp;

    protected override void OnCreated()
    {
        if (!_allowInstancing.Value)
        {
            Log.Error("MultiPlatformInputManager is a singleton and should not be instanced directly. "
                + "Use MultiplatformInputManager.instance instead");
        }

        _scene = SceneLoader.ActiveScene.Name;
    }

    protected override void OnUpdate()
    {
        if (IsTouchStart())
            BeginTouch();
        else if (IsTouchDown())
            ContinueTouch();
        else if (IsTouchStop())
            EndTouch();
        _lastMousePosition = GetTouchPosition();
    }

    private void BeginTouch()
    {
        _mouseDownPosition = GetTouchPosition();
        _lastMousePosition = _mouseDownPosition;
        _cumulativeDragDistance = 0;
        _touchStartHandlers.Call(Details);
    }

    private void ContinueTouch()
    {
        AddDistanceMoved();
        if (_cumulativeDragDistance <= tapVsDragThresholdInPixels)
            return;

        _dragHandlers.Call(Details);
        _dragHandlerWithDetails.Call(Details);
    }

    private void EndTouch()
    {
        AddDistanceMoved();
        if (_cumulativeDragDistance < tapVsDragThresholdInPixels)
        {
            _tapHandlers.Call(Details);
        }
        else
        {
            _dragEndHandlers.Call(Details);
            _dragEndHandlerWithDetails.Call(Details);
        }

        _touchEndHandlers.Call(Details);
    }

    private void AddDistanceMoved() =>
        _cumulativeDragDistance += Vector3.Distance(_lastMousePosition, GetTouchPosition());

    /// <summary>A drag so far, in screen pixels with z 0.</summary>
    /// <param name="startPosition">Where the touch began.</param>
    /// <param name="lastPosition">Where it was in the previous frame.</param>
    /// <param name="endPosition">Where it is now.</param>
    /// <param name="cumulativeDragDistance">The length of its whole path.</param>
    public readonly record struct DragDetails(
        Vector3 startPosition, Vector3 lastPosition, Vector3 endPosition, float cumulativeDragDistance);
}
