using Hollowmere;

namespace Fossaro;

/// <summary>
/// The gestures of plane mode. It reports taps on the world and drags that began on the dinosaur, carries out
/// pinches and twists itself, and outlines the dinosaur while it is handled.
/// </summary>
public sealed partial class ARCoreKitControls : Component
{
    /// <summary>A tap that is reported at the very end of a touch must still find the touch accepted.</summary>
    private const float ForgetTouchAfter = 0.01f;

    /// <summary>In interface units.</summary>
    private const float PointerTapTolerance = 15;

    private MultiPlatformInputManager? _gestures;
    private SceneObject? _dinoObject;
    private DinoOutlineController? _dinoOutlineController;
    private Vector2 _touchStartOffsetPosition;
    private Vector2 _prevTouchSolo;
    private Tween? _forgetting;
    private bool _canDrag;
    private bool _successfulTouch;
    private int _fingerID = -1;

    private event Action? tapComplete;

    private event Action? dragComplete;

    /// <summary>From the finger to the dinosaur's feet, in pixels, when the finger took hold of it.</summary>
    public Vector2 TouchStartOffsetPosition => _touchStartOffsetPosition;

    private bool IsSoleTouchOnWorld => Input.TouchCount == 1 && _dinoObject.Exists() && !IsOverInterface(_fingerID);

    public static bool IsOverInterface(int fingerId) =>
        UiEventSystem.Current?.IsPointerOverInterface(fingerId) == true || UIRaycastUtils.instance.RaycastUI();

    public void AssignDinoObject(SceneObject model)
    {
        _dinoObject = model;
        _dinoOutlineController = model.GetInChildren<DinoOutlineController>();
    }

    public void RegisterTapListener(Action listener) => tapComplete += listener;

    public void UnregisterTapListener(Action listener) => tapComplete -= listener;

    public void RegisterOnDragListener(Action listener) => dragComplete += listener;

    public void UnregisterOnDragListener(Action listener) => dragComplete -= listener;

    public void DispatchTap() => tapComplete?.Invoke();

    public void DispatchOnDrag() => dragComplete?.Invoke();

    public void OnTouchStart()
    {
        // A touch that was cancelled, or joined by another, never reported its end.
        _canDrag = false;
        _successfulTouch = false;
        _forgetting?.Cancel();
        if (SlideInMenuManager.instance.IsTransitioning || !IsSoleTouchOnWorld || Camera.Main is not { } camera)
            return;

        _successfulTouch = true;
        var finger = Input.Touches[0].Position;
        if (Physics.Raycast(camera.RayThrough(finger), Layer.Dinosaur) != null)
            TakeHold(camera.WorldToScreen(_dinoObject!.Transform.Position).XY() - finger);
    }

    protected override void OnStart()
    {
        _fingerID = Touch.PrimaryId;
        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddTapHandler(OnTap);
        _gestures.AddDragHandler(OnDrag);
        _gestures.AddDragEndHandler(OnDragEnd);
        _gestures.AddTouchStartHandler(OnTouchStart);
        _gestures.AddTouchEndHandler(OnTouchEnd);
    }

    protected override void OnUpdate()
    {
        if (_dinoObject.Exists())
            FollowTwoFingers(_dinoObject.Transform);
        if (Input.TouchCount == 0)
            HideOutline();
        WatchPointerForTap();
    }

    protected override void OnDestroyed()
    {
        _gestures?.RemoveTapHandler(OnTap);
        _gestures?.RemoveDragHandler(OnDrag);
        _gestures?.RemoveDragEndHandler(OnDragEnd);
        _gestures?.RemoveTouchStartHandler(OnTouchStart);
        _gestures?.RemoveTouchEndHandler(OnTouchEnd);
    }

    private void TakeHold(Vector2 offset)
    {
        Log.Info("About to outline: ");
        Log.Info($"Status: {_dinoOutlineController?.isShowing}");
        if (_dinoOutlineController is { isShowing: false })
        {
            Log.Info("WE DOING IT");
            _dinoOutlineController.ShowObject();
        }

        _touchStartOffsetPosition = offset;
        _canDrag = true;
    }

    private void OnTouchEnd()
    {
        _canDrag = false;
        _forgetting = Tween.After(Owner, ForgetTouchAfter, () => _successfulTouch = false);
        HideOutline();
    }

    private void OnTap()
    {
        if (!_successfulTouch || !IsSoleTouchOnWorld)
            return;

        Log.Info("SUPER TAPPP");
        DispatchTap();
    }

    private void OnDrag()
    {
        if (_canDrag && Input.TouchCount == 1)
            DispatchOnDrag();
    }

    private void OnDragEnd() => _touchStartOffsetPosition = Vector2.Zero;

    /// <summary>Catches a wobbly tap, which ends where it began but is too long for the dispatcher.</summary>
    private void WatchPointerForTap()
    {
        if (Input.TouchCount != 1)
            return;

        var touch = Input.Touches[0];
        if (Input.PointerWentDown)
            _prevTouchSolo = touch.Position;

        bool isNearStart = Vector2.Distance(touch.Position, _prevTouchSolo) < PointerTapTolerance * UiCanvas.Scale;
        if (Input.PointerWentUp && touch.Phase != TouchPhase.Cancelled && isNearStart)
            OnTap();
    }

    private void HideOutline()
    {
        if (_dinoOutlineController is { isShowing: true })
            _dinoOutlineController.HideObject();
    }
}
