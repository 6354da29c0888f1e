namespace Fossaro;

/// <summary>
/// The gestures of marker mode. On a marker they turn and scale the dinosaur. While it floats they turn it, and zoom
/// and pan the secondary camera, which draws it over a camera picture that stays as it is.
/// </summary>
public sealed partial class DinoCameraControls : Component
{
    public ImageTargetPrefabSpawner? imageTargetPrefabSpawner;
    public bool isUpdatingControls;
    public Vector3 rotatePivotPoint;
    public Transform? transformPivotPoint;

    private Camera? secondaryCamera;
    private ControlMethod _controlMethod;
    private float _mainFieldOfView;

    public enum ControlMethod
    {
        NOMARKER = 0,
        MARKER = 1,
    }

    private SceneObject? Spawn => imageTargetPrefabSpawner?.TargetSpawn;

    public void SetImageTargetPrefabSpawner(ImageTargetPrefabSpawner? spawner) => imageTargetPrefabSpawner = spawner;

    public void ChangeControlMethod(ControlMethod method) => _controlMethod = method;

    public void EnableControls(bool enabled) => isUpdatingControls = enabled;

    /// <summary>At the end of the frame, turns the gestures on or off and undoes any zoom and pan.</summary>
    public void EnableButtonsForNoGyro(bool enabled) => StartRoutine(EnableAtEndOfFrame(enabled));

    public void PrepareDinoPivotPoint()
    {
        if (Spawn is not { } spawn)
            return;

        transformPivotPoint = spawn.GetInChildren<TransformReference>()?.centerPivot;
        rotatePivotPoint = (transformPivotPoint ?? spawn.Transform).Position;
    }

    public void ResetCamera()
    {
        AlignSecondaryCamera();
        if (imageTargetPrefabSpawner is { IsTracked: false } spawner)
            Spawn?.Transform.LocalRotation = spawner.targetSpawnOriginalOrientation;
    }

    protected override void OnCreated()
    {
        _fingerID = Touch.PrimaryId;
        Input.MultiTouchEnabled = true;
    }

    protected override void OnUpdate()
    {
        if (!secondaryCamera.Exists())
            secondaryCamera = Find.Tagged(DinoTapTarget.SecondaryCameraTag)?.Get<Camera>();

        // Whatever has happened to the marker or the other fingers meanwhile, a drag ends with its own finger.
        if (_tappingDown && !Input.PointerIsDown)
            EndDrag();
        if (!isUpdatingControls || Spawn is not { } spawn)
            return;

        Twist(spawn.Transform);
        if (_controlMethod == ControlMethod.MARKER)
            PinchScale(spawn.Transform);
        else
            UpdateWithoutMarker(spawn);
    }

    /// <summary>
    /// On a marker the two cameras must agree in every frame, or the dinosaur leaves the paper. The main one's field
    /// of view changes with the first picture, and with the window's shape.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_controlMethod == ControlMethod.MARKER || Camera.Main?.FieldOfView != _mainFieldOfView)
            AlignSecondaryCamera();
    }

    private void UpdateWithoutMarker(SceneObject spawn)
    {
        if (transformPivotPoint.Exists())
            rotatePivotPoint = transformPivotPoint.Position;
        if (!secondaryCamera.Exists())
            return;

        PinchZoom(secondaryCamera);
        Drag(secondaryCamera, spawn);
    }

    private IEnumerable<WaitFor> EnableAtEndOfFrame(bool enabled)
    {
        yield return WaitFor.EndOfFrame;
        if (enabled)
            PrepareDinoPivotPoint();
        isUpdatingControls = enabled;
        AlignSecondaryCamera();
    }

    private void AlignSecondaryCamera()
    {
        if (!secondaryCamera.Exists() || Camera.Main is not { } main)
            return;

        secondaryCamera.FieldOfView = _mainFieldOfView = main.FieldOfView;
        secondaryCamera.Transform.LocalPosition = Vector3.Zero;
    }
}
