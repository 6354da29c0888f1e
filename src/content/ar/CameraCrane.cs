namespace Fossaro.Content;

/// <summary>
/// Swings the camera on it up and round a dinosaur that floats at eye level, where its terrain would be seen edge-on.
/// While a marker holds the dinosaur, it rests.
/// </summary>
internal sealed class CameraCrane : Component
{
    private const float DegreesAbove = 20;

    /// <summary>It follows the device for as long as the dinosaur floats.</summary>
    public GyroscopeCamera gyroscope = null!;

    private static readonly Vector3 FloatingPlace = new(0, 0, 2);

    /// <summary>A floating dinosaur is already turned aside, so its model's own turn is taken back.</summary>
    private static readonly Quaternion Swing = Rotations.Euler(DegreesAbove, DinosaurTemplates.ThreeQuarterTurn, 0);

    protected override void OnLateUpdate()
    {
        var rotation = gyroscope.IsFollowing ? Swing : Quaternion.Identity;
        Transform.LocalRotation = rotation;
        Transform.LocalPosition = FloatingPlace - rotation.Rotate(FloatingPlace);
    }
}
