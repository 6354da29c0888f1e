namespace Fossaro;

/// <summary>
/// Owns the dinosaur of plane mode: swaps it, moves it on taps and drags, and helps to find it again. A subclass
/// supplies the way from a screen point to a real surface.
/// </summary>
public abstract partial class ARSharedController : Component
{
    /// <summary>The tag of what guides the user, and is hidden for a photo.</summary>
    public const string VisualTag = "ARCoreVisual";

    private const float SecondsWithoutIndicator = 5;

    private static readonly Vector3 OutOfTheWay = new(100);

    public ARCoreKitControls arCoreKitControls = null!;

    /// <summary>Continues the dinosaur's ground beyond the detected planes.</summary>
    public SceneObject raycastInfinitePlane = null!;

    /// <summary>Zero until a surface has been hit.</summary>
    protected Vector3 _lastHitPosition;

    private OffscreenIndicator? offscreenIndicator;
    private SceneObject? _dinoObject;
    private int _fingerID = -1;
    private float _offscreenTimeStart;

    public enum DinoPlacementType
    {
        /// <summary>A hop, with dust and a thump at its end.</summary>
        LERP,

        /// <summary>One step of a smooth pursuit.</summary>
        DRAG,
        INSTANT,
    }

    public SceneObject? DinoObject => _dinoObject.Exists() ? _dinoObject : null;

    protected static Camera MainCamera =>
        Camera.Main ?? throw new InvalidOperationException("Plane mode has no camera.");

    private bool HasHitSurface => _lastHitPosition != Vector3.Zero;

    private bool CanBeMoved =>
        !SlideInMenuManager.instance.IsTransitioning && Input.TouchCount == 1 && DinoObject != null;

    protected override void OnStart()
    {
        _fingerID = Touch.PrimaryId;
        arCoreKitControls.RegisterTapListener(OnTap);
        arCoreKitControls.RegisterOnDragListener(OnDrag);
        raycastInfinitePlane.Transform.Position = OutOfTheWay;
        CreateOffscreenIndicator();
        _offscreenTimeStart = Clock.Time;
        SetupARGroundPlane();
    }

    protected override void OnUpdate()
    {
        bool isDue = HasHitSurface && Clock.Time - _offscreenTimeStart >= SecondsWithoutIndicator;
        if (isDue && DinoObject is { } dinosaur && offscreenIndicator.Exists())
            GameUtils.UpdateOffscreenIndicator(offscreenIndicator.Owner, dinosaur);
    }

    protected override void OnPhysicsStep() => UpdateARPlaneShader();

    protected override void OnDestroyed()
    {
        arCoreKitControls.UnregisterTapListener(OnTap);
        arCoreKitControls.UnregisterOnDragListener(OnDrag);
    }

    private void CreateOffscreenIndicator()
    {
        var indicator = SharedUtils.InstancePrefab(OffscreenIndicator.Resource, SharedUI.FindCanvas()?.Transform);
        offscreenIndicator = indicator?.Get<OffscreenIndicator>();
        indicator?.SetActive(false);
        indicator?.Transform.SiblingIndex = 0;
    }

    private void OnTap()
    {
        if (CanBeMoved && !ARCoreKitControls.IsOverInterface(_fingerID))
            StartRoutine(HopSoon(Input.Touches[0].Position));
    }

    /// <summary>The wait lets a screen that the same tap opens claim it.</summary>
    private IEnumerable<WaitFor> HopSoon(Vector2 pixel)
    {
        yield return WaitFor.EndOfFrame;
        yield return WaitFor.EndOfFrame;
        if (UIRaycastUtils.instance.RaycastUI())
            Log.Error("RAYCAST2 STUCK");
        else
            RaycastDinoToPosition(pixel.X, pixel.Y, DinoPlacementType.LERP);
    }

    private void OnDrag()
    {
        if (!CanBeMoved)
            return;

        var pixel = Input.Touches[0].Position + arCoreKitControls.TouchStartOffsetPosition;
        RaycastDinoToPosition(pixel.X, pixel.Y, DinoPlacementType.DRAG);
    }
}
