/*
 * Displaces its object from a rest pose that is recorded at the start. StartShake sets the kind,
 * intensity and decay; each update then works out a new pose from the rest pose, so that
 * displacements don't add up, and lowers the intensity until it reaches zero. StopShake ends this
 * at once and puts the rest pose back.
 */
namespace Fossaro;

/// <summary>Shakes its object in one of several ways, until that dies down or is stopped.</summary>
public sealed class Shaker : Component
{
    private const float QuakeReach = 2;
    private const float QuakeTurn = 0.2f;
    private const float SmoothTurn = 0.3f;
    /// <summary>
    /// Multiplies Swing: at an intensity of 0.03 the object moves up to 0.15 above and below its
    /// rest position.
    /// </summary>
    private const float JumpHeight = 10;

    public ShakeType ShakeType;
    public float mRandomInit;

    /// <summary>What the intensity loses in each frame.</summary>
    public float mshakeDecay;

    public float mShakeIntensity = 0.03f;

    public Vector3 OriginalPos { get; set; }

    public Quaternion OriginRotation { get; set; } = Quaternion.Identity;

    /// <summary>Goes to and fro about 0, over a stretch as long as the intensity.</summary>
    private float Swing => Maths.PingPong(Clock.Time + mRandomInit, mShakeIntensity) - mShakeIntensity / 2;

    /// <summary>
    /// Without decay the intensity stays the same, so the shake lasts until StopShake or another
    /// start.
    /// </summary>
    public void StartShake(ShakeType s_type, float s_intensity) => StartShake(s_type, s_intensity, 0);

    public void StartShake(ShakeType s_type, float s_intensity, float s_decay)
    {
        // Swing adds this to the clock, so objects that start together needn't move in step.
        mRandomInit = Chance.Value;
        (ShakeType, mShakeIntensity, mshakeDecay) = (s_type, s_intensity, s_decay);
    }

    public void StopShake()
    {
        mShakeIntensity = 0;
        (Transform.LocalPosition, Transform.LocalRotation) = (OriginalPos, OriginRotation);
    }

    protected override void OnStart() =>
        (OriginalPos, OriginRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        if (mShakeIntensity <= 0 || ShakeType is ShakeType.None or ShakeType.Spin)
            return;

        if (ShakeType == ShakeType.Quake)
            Quake();
        else if (ShakeType == ShakeType.Smooth)
            Transform.LocalRotation = OriginRotation + new Quaternion(new Vector3(Swing * SmoothTurn), 0);
        else
            Transform.LocalPosition = OriginalPos + Vectors.Up * Swing * JumpHeight;
        // Taken off per frame, not per second: 0.03 with a decay of 0.001 lasts about 30 frames.
        mShakeIntensity -= mshakeDecay;
    }

    private void Quake()
    {
        Transform.LocalPosition = OriginalPos + Chance.InsideUnitSphere * mShakeIntensity * QuakeReach;
        Transform.LocalRotation = OriginRotation + new Quaternion(Jolt(), Jolt(), Jolt(), Jolt());
    }

    /// <summary>
    /// Each call draws anew, so the four rotation components differ; at an intensity of 0.03 each
    /// is at most 0.006 either way.
    /// </summary>
    private float Jolt() => QuakeTurn * Chance.Between(-mShakeIntensity, mShakeIntensity);
}
