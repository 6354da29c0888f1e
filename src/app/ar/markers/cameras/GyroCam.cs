/*
 * Turns its object in one of two ways each frame, as the control type says: GYRO eases toward the
 * gyroscope's attitude, ACTION turns step by step toward a target, and TOUCH and NONE leave the
 * rotation alone. OnCreated puts camParent above the object and connects the gyroscope, which
 * OnStart then needs for its first reading of the tilt. SetRotationTarget starts a turn; unless it
 * tracks, arrival ends it with NONE and a call to the rotation delegates.
 */
namespace Fossaro;

/// <summary>A camera rig that follows the gyroscope, is left to touches, or turns toward a target.</summary>
public sealed partial class GyroCam : Component
{
    /// <summary>How near two unit directions must be to count as one.</summary>
    private const float ArrivalGap = 0.05f;

    public static readonly Vector3 FACE_DOWN = new(90, -90, 0);

    public SpriteRenderer? ControlIcon;
    public Sprite? gyroIconSprite;
    public Sprite? touchIconSprite;
    public UiText? DebugText;
    public BoxCollider? Blocker;

    private SceneObject? camParent;
    private CamControlType controlType = CamControlType.TOUCH;
    private CamControlType previousControlType = CamControlType.GYRO;
    private bool gyroSelected;
    private Transform? rotationTarget;
    private float rotationSpeed = 1;
    private bool tracking;

    private event Action<GyroCam>? rotationDelegates;

    public enum CamControlType
    {
        GYRO = 0,
        TOUCH = 1,
        ACTION = 2,
        NONE = 3,
    }

    public CamControlType ControlType
    {
        get => controlType;
        // Both old values are read before either is written. Setting the same type twice therefore
        // makes the previous type equal to the current one.
        set => (previousControlType, controlType) = (controlType, value);
    }

    public CamControlType PreviousControlType => previousControlType;

    public bool GyroSelected => gyroSelected;

    public Sprite? GyroIconSprite => gyroIconSprite;

    public Sprite? TouchIconSprite => touchIconSprite;

    /// <summary>
    /// During ACTION or NONE only the choice is stored, and ToggleEnabled(true) applies it later.
    /// </summary>
    public void SetGyroSelected(bool selected)
    {
        gyroSelected = selected;
        if (controlType is CamControlType.GYRO or CamControlType.TOUCH)
            ControlType = controlType == CamControlType.GYRO ? CamControlType.TOUCH : CamControlType.GYRO;
    }

    public void ToggleEnabled(bool enabled) =>
        ControlType = !enabled ? CamControlType.NONE : gyroSelected ? CamControlType.GYRO : CamControlType.TOUCH;

    /// <param name="target">What to look at.</param>
    /// <param name="isTracking">Whether to go on following it.</param>
    /// <param name="rotationSpeed">In radians a second.</param>
    public void SetRotationTarget(Transform target, bool isTracking, float rotationSpeed)
    {
        (rotationTarget, tracking, this.rotationSpeed) = (target, isTracking, rotationSpeed);
        ControlType = CamControlType.ACTION;
    }

    public void AddRotationDelegate(Action<GyroCam> callback) => rotationDelegates += callback;

    public void RemoveRotationDelegate(Action<GyroCam> callback) => rotationDelegates -= callback;

    protected override void OnCreated()
    {
        camParent = SceneObject.Create("camParent");
        camParent.Transform.Pose = new Pose(Transform.Position, Rotations.Euler(FACE_DOWN));
        // The old parent must be read before this object moves under camParent, or camParent would
        // be given itself as parent.
        camParent.Transform.SetParent(Transform.Parent);
        Transform.SetParent(camParent.Transform);
        ConnectGyroscope();
    }

    protected override void OnStart()
    {
        SetYOffsetToTarget(Transform);
        previousXRotation = Tilt;
        ControlIcon?.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (controlType == CamControlType.GYRO)
            FollowGyroscope();
        else if (controlType == CamControlType.ACTION && rotationTarget.Exists())
            TurnToward(rotationTarget.Position);
    }

    private void TurnToward(Vector3 point)
    {
        var wanted = (point - Transform.Position).Normalized();
        var forward = Transform.Forward;
        var axis = Vector3.Cross(forward, wanted).Normalized();
        float reach = Clock.DeltaTime * rotationSpeed * Maths.DegreesPerRadian;
        // The step is capped at the angle that is left, so a slow frame can't overshoot. At 1
        // radian a second, a frame of 0.02 s reaches about 1.15 degrees.
        float step = MathF.Min(reach, Vectors.Angle(forward, wanted));
        // Directions that are equal or opposite have no cross product. The up axis stands in, so a
        // target straight behind still gets a way to turn.
        Transform.Forward = Rotations.AboutAxis(axis == Vector3.Zero ? Transform.Up : axis, step).Rotate(forward);
        // A gap of 0.05 between unit directions is about 2.9 degrees. A tracked target never
        // counts as reached, so ACTION goes on.
        if (tracking || Vector3.Distance(wanted, Transform.Forward) >= ArrivalGap)
            return;

        Transform.LookAt(point);
        // Set before the callbacks, so that one of them may choose another type or target without
        // its being overwritten. PreviousControlType is ACTION by then, not the type from before
        // the turn.
        ControlType = CamControlType.NONE;
        rotationDelegates?.Invoke(this);
    }
}
