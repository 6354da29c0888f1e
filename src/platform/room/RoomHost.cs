namespace Fossaro.Room;

/// <summary>The way in: the room as a set of devices, for a machine that is not a phone.</summary>
public static class RoomHost
{
    /// <summary>The same host with the room for its camera, its gyroscope and its plane tracker.</summary>
    public static Host WithRoom(this Host host)
    {
        var camera = new RoomCamera();
        return host with
        {
            Camera = camera,
            Gyroscope = new RoomGyroscope(camera.Visitor),
            Planes = new RoomPlaneTracker(camera, host.System.Device),
        };
    }
}
