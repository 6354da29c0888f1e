/*
 * Sets single components of a transform's position, local position, Euler angles or local scale.
 * Each public method passes an axis index to one of four private helpers. A helper reads the whole
 * vector, swaps the element at that index and assigns the whole vector back, then hands on the
 * same transform.
 */
namespace Fossaro;

/// <summary>Each replaces one component, keeps the other two, and returns the transform for chaining.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Element indexes as WithElement counts them, so the numbers must stay 0, 1 and 2.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform transform)
    {
        // Chained calls each do their own read and write, so a later call builds on the position
        // left by the earlier one.
        public Transform SetPositionX(float value) => transform.SetPosition(X, value);

        public Transform SetPositionY(float value) => transform.SetPosition(Y, value);

        public Transform SetPositionZ(float value) => transform.SetPosition(Z, value);

        public Transform SetLocalPositionX(float value) => transform.SetLocalPosition(X, value);

        public Transform SetLocalPositionY(float value) => transform.SetLocalPosition(Y, value);

        public Transform SetLocalPositionZ(float value) => transform.SetLocalPosition(Z, value);

        public Transform SetEulerAnglesX(float value) => transform.SetEulerAngle(X, value);

        public Transform SetEulerAnglesY(float value) => transform.SetEulerAngle(Y, value);

        public Transform SetEulerAnglesZ(float value) => transform.SetEulerAngle(Z, value);

        public Transform SetLocalScaleX(float value) => transform.SetLocalScale(X, value);

        public Transform SetLocalScaleY(float value) => transform.SetLocalScale(Y, value);

        public Transform SetLocalScaleZ(float value) => transform.SetLocalScale(Z, value);

        private Transform SetPosition(int axis, float value)
        {
            // WithElement returns a changed copy, so without the assignment the transform would
            // not move. With axis 1 and value 5, (1, 2, 3) becomes (1, 5, 3).
            transform.Position = transform.Position.WithElement(axis, value);
            return transform;
        }

        private Transform SetLocalPosition(int axis, float value)
        {
            transform.LocalPosition = transform.LocalPosition.WithElement(axis, value);
            return transform;
        }

        private Transform SetEulerAngle(int axis, float value)
        {
            // The two other angles are written back exactly as EulerAngles reported them.
            transform.EulerAngles = transform.EulerAngles.WithElement(axis, value);
            return transform;
        }

        private Transform SetLocalScale(int axis, float value)
        {
            transform.LocalScale = transform.LocalScale.WithElement(axis, value);
            return transform;
        }
    }
}
