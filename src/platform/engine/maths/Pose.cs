namespace Fossaro.Engine;

/// <summary>A place and a direction, without scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Pose Inverse
    {
        get
        {
            var back = Quaternion.Inverse(Rotation);
            return new Pose(back.Rotate(-Position), back);
        }
    }

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>Where a pose given relative to this one lies.</summary>
    public Pose TransformPose(Pose local) => new(TransformPoint(local.Position), Rotation * local.Rotation);

    /// <summary>A record's own text would list <see cref="Inverse"/>, and that one's, without end.</summary>
    public override string ToString() => $"{Position} {Rotation}";
}
