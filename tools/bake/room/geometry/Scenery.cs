namespace Fossaro.Tools.Bake.Room;

/// <summary>
/// Collects patches within a frame of reference. Things are modelled standing on their origin and facing -z, which is
/// how they are seen when they stand against a wall at +z.
/// </summary>
public sealed class Scenery(List<Patch> patches, Matrix4x4 frame)
{
    public Scenery At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Scenery At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    /// <summary>Turned clockwise, seen from above.</summary>
    public Scenery Turned(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>With its top tipped away from the viewer.</summary>
    public Scenery Tipped(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>With its top leaning to the left.</summary>
    public Scenery Leaning(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Scenery Scaled(float factor) => Within(Matrix4x4.CreateScale(factor));

    public Scenery Within(Matrix4x4 inner) => new(patches, inner * frame);

    public void Surface(Func<float, float, Vector3> shape, int columns, int rows, Finish finish) =>
        patches.Add(new Patch((u, v) => Vector3.Transform(shape(u, v), frame), columns, rows, finish));

    /// <summary>A thin surface that is seen from both sides.</summary>
    public void Sheet(Func<float, float, Vector3> shape, int columns, int rows, Finish finish)
    {
        Surface(shape, columns, rows, finish);
        Surface((u, v) => shape(1 - u, v) + new Vector3(0, -0.002f, 0.004f), columns, rows, finish);
    }

    public void Quad(Vector3 corner, Vector3 right, Vector3 up, Finish finish, (Vector2, Vector2)? hole = null) =>
        patches.Add(new Patch((u, v) => Vector3.Transform(corner + right * u + up * v, frame), 1, 1, finish)
        {
            Hole = hole,
        });
}
