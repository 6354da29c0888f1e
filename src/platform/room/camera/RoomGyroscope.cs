namespace Fossaro.Room;

/// <summary>Reports which way the visitor is looking.</summary>
internal sealed class RoomGyroscope(Visitor visitor) : IGyroscope
{
    public bool Enabled { get; set; }

    public float UpdateInterval { get; set; }

    public Quaternion Attitude => Enabled ? visitor.Eye.Rotation : Quaternion.Identity;
}
