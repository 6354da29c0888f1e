namespace Fossaro.Room;

/// <summary>
/// An upright box that stands on the floor: where a piece of furniture is, and how much room it takes.
/// </summary>
/// <param name="Centre">The middle of its base, as x and z.</param>
/// <param name="Size">Its extent along x, y and z.</param>
public readonly record struct Footprint(Vector2 Centre, Vector3 Size)
{
    public Vector3 Base => new(Centre.X, 0, Centre.Y);

    public Vector3 Min => Base - new Vector3(Size.X, 0, Size.Z) / 2;

    public Vector3 Max => Min + Size;
}
