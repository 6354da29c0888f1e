namespace Fossaro;

// Reading the gyroscope, and easing in to its attitude.
public sealed partial class GyroCam
{
    private const float EasedInWeight = 1.5f;
    private const float LargestSteeringStep = 2;

    private static readonly Quaternion QuarterRoll = new(0, 0, 0.7071f, 0.7071f);
    private static readonly Quaternion HalfRoll = new(0, 0, 1, 0);

    /// <summary>Its rotation stands in for the gyroscope on a device without one.</summary>
    public SceneObject? FakeGyro;

    /// <summary>The growth of the blend's weight in a second.</summary>
    public float TweenSpeed = 0.5f;

    public float SmoothAmount = 0.85f;
    public float HorizontalPowerSteeringAmount = 1;

    [NotCloned]
    private IGyroscope? gyro;

    private float currentWeight;
    private bool isLerping;
    private float previousXRotation;

    public bool gyroAvailable => gyro != null;

    /// <summary>The roll from the sensor's own axes to the screen's.</summary>
    public Quaternion RotationFix { get; private set; }

    /// <summary>In degrees, the heading relative to the last target.</summary>
    public float yOffset { get; private set; }

    /// <summary>In degrees, the sum of the small changes of tilt.</summary>
    public float powerSteeringOffset { get; private set; }

    private Quaternion Attitude => gyro?.Attitude ?? FakeGyro?.Transform.Rotation ?? Quaternion.Identity;

    private float Tilt => Attitude.ToEuler() is var angles && angles.Y > 180 ? 180 - angles.X : angles.X;

    public void SetYOffsetToTarget(Transform target)
    {
        (isLerping, currentWeight) = (true, 0);
        yOffset = Tilt - target.EulerAngles.Y;
    }

    private void ConnectGyroscope()
    {
        gyro = Host.Current.Gyroscope;
        gyro?.Enabled = true;
        if (!gyroAvailable)
            Log.Info("Gyroscope Unavailable !");

        bool isPortrait = Host.Current.Display.Orientation == ScreenOrientation.Portrait;
        RotationFix = gyroAvailable && isPortrait ? QuarterRoll : HalfRoll;
    }

    private void FollowGyroscope()
    {
        if (isLerping)
            currentWeight += Clock.DeltaTime * TweenSpeed;
        if (currentWeight > EasedInWeight)
            (isLerping, currentWeight) = (false, 1);

        float steering = (Tilt - previousXRotation) * HorizontalPowerSteeringAmount;
        if (MathF.Abs(steering) <= LargestSteeringStep)
            powerSteeringOffset += steering;

        // The engine reports the attitude in the screen's axes already.
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, Attitude, currentWeight);
    }
}
