namespace Fossaro;

/// <summary>Switches the gyroscope on, where there is one.</summary>
public sealed class TestGyro : Component
{
    protected override void OnStart() => Host.Current.Gyroscope?.Enabled = true;
}
