/*
 * Combines scale, rotation and position into one matrix, applied in that order because
 * System.Numerics transforms row vectors and so multiplies left to right.
 */
namespace Fossaro.Tools.Bake.Modelling;

/// <summary>Where a node is, relative to its parent.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    public static Placement At(Vector3 position) => new(position, Quaternion.Identity, Vector3.One);
}
