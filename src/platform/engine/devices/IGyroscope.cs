namespace Fossaro.Engine;

public interface IGyroscope
{
    bool Enabled { get; set; }

    /// <summary>Seconds between readings.</summary>
    float UpdateInterval { get; set; }

    /// <summary>The rotation of the device's camera in the engine's space.</summary>
    Quaternion Attitude { get; }
}
