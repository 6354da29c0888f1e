namespace Fossaro.Room;

/// <summary>The room's tracking never drifts, so an anchor needs no correcting and holds nothing.</summary>
internal sealed record RoomAnchor(Pose Pose) : IPlaneAnchor
{
    public void Dispose()
    {
    }
}
