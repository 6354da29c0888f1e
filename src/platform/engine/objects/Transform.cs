/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them on demand. World setters convert into the parent's space and end in the local setters,
 * which pass through Change. That marks the cached matrix of this transform and its descendants
 * stale, and LocalToWorld rebuilds it at the next read. Code that alters a local value or the
 * parent must therefore lead to MarkStale, or world positions stay old.
 */
namespace Fossaro.Engine;

/// <summary>Where an object is, relative to its parent and in the world.</summary>
public partial class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    /// <summary>
    /// While this is true, localToWorld holds no usable value; it starts true so that the first
    /// read builds the matrix.
    /// </summary>
    private bool isStale = true;

    /// <summary>
    /// Set by the SceneObject constructor that receives this transform; before that, IsDestroyed
    /// fails on null.
    /// </summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Normalised when set.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        // A quaternion of length zero cannot be normalised without giving NaN, so it becomes no
        // rotation.
        set => Change(ref localRotation, value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned parent at x = 10 with scale 2, world x = 14 is stored as (14 - 10) / 2
        // = 2.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vectors.Forward);
        set => Rotation = Rotations.Looking(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                // Vectors multiply from the left, so scale acts first, then rotation, translation
                // and at last the parent's matrix.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                // Read through the virtual property, so that an overriding position reaches the
                // matrix.
                local.Translation = LocalPosition;
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's own space. Along an axis scaled to 0, everything is at 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Ancestors are undone first, from the root down; then this transform's translation,
        // rotation and scale, the reverse of the order in LocalToWorld.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var unturned = Quaternion.Inverse(localRotation).Rotate(inParent - LocalPosition);
        return Divide(unturned, localScale, whenZero: Vector3.Zero);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.Euler(eulerAngles);

    /// <summary>Turns about an axis in the object's own space.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Rotations.AboutAxis(axis, degrees);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Local position zero, no local rotation, local scale one.</summary>
    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal virtual Transform CopyLocalPose() =>
        new() { LocalPosition = LocalPosition, LocalRotation = localRotation, LocalScale = localScale };

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        // An unchanged value returns early and spares the subtree a rebuild.
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whenZero)
    {
        // Dividing floats by 0 yields infinity or NaN instead of throwing, and the loop then
        // replaces those axes: (4, 3, 6) by (2, 0, 3) gives (2, whenZero's y, 2).
        var quotient = value / scale;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(scale[axis]) < 1e-12f)
                quotient[axis] = whenZero[axis];
        }

        return quotient;
    }

    /// <summary>
    /// Stopping early relies on LocalToWorld refreshing the parent before a child becomes fresh.
    /// </summary>
    private void MarkStale()
    {
        // A child is never fresh under a stale parent, so there is nothing more to mark.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }
}
