namespace Fossaro.Engine;

/// <summary>
/// Turns its object with the device while no marker says how that is held. It begins facing +z; without a gyroscope
/// it stays so, and level.
/// </summary>
public sealed class GyroscopeCamera : Component
{
    private Quaternion toStartHeading = Quaternion.Identity;

    public bool IsFollowing { get; private set; }

    private static Quaternion Attitude => Host.Current.Gyroscope?.Attitude ?? Quaternion.Identity;

    public void Follow()
    {
        if (IsFollowing)
            return;

        SetFollowing(true);
        toStartHeading = Rotations.Euler(0, -Attitude.ToEuler().Y, 0);
    }

    public void LetGo() => SetFollowing(false);

    protected override void OnUpdate()
    {
        if (IsFollowing)
            Transform.Rotation = toStartHeading * Attitude;
    }

    protected override void OnDisabled() => LetGo();

    private void SetFollowing(bool isFollowing)
    {
        IsFollowing = isFollowing;
        Host.Current.Gyroscope?.Enabled = isFollowing;
    }
}
