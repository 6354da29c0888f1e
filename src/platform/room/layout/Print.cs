namespace Fossaro.Room;

/// <summary>A picture that lies flat in the room, for the marker tracker to find in the camera's frames.</summary>
/// <param name="Picture">Its resource path.</param>
/// <param name="Yaw">Degrees clockwise from +z to its top edge.</param>
public sealed record Print(string Picture, Vector3 Centre, Vector2 Size, float Yaw)
{
    /// <summary>Half as large each way: sharp enough from standing height, for a quarter of the memory.</summary>
    public string SmallPicture => Picture + "Small";
}
