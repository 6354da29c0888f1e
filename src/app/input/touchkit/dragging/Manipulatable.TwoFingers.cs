namespace Fossaro;

// Scaling and turning by the first two fingers, measured from when they became the first two.
public partial class Manipulatable
{
    public float minimumScale;
    public float maximumScale = float.MaxValue;

    private bool mScaleZ = true;
    private bool mShouldResetTouchOrigins;
    private Vector3 mOriginalScale;
    private float mOriginalRotationZ;
    private float mOriginalTouchDistance;
    private float mOriginalTouchAngleDeg;

    public void SetZScaling(bool shouldScale) => mScaleZ = shouldScale;

    private static float DegreesOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.DegreesPerRadian;

    private void ResetTouchOrigins(ITouchDataProvider provider)
    {
        mShouldResetTouchOrigins = false;
        for (int index = 0; index < mActiveTouchIds.Count; index++)
        {
            if (TouchAt(index, provider) is { } touch)
                mTouchOriginOffsets[index] = OffsetOf(touch);
        }

        mOriginalScale = Transform.LocalScale;
        mOriginalRotationZ = Transform.EulerAngles.Z;
        if (mActiveTouchIds.Count < 2)
            return;

        var span = mTouchOriginOffsets[1] - mTouchOriginOffsets[0];
        mOriginalTouchDistance = span.Length();
        mOriginalTouchAngleDeg = DegreesOf(span);
    }

    private void FollowTwo(Vector2 first, Vector2 second)
    {
        // Fingers on one spot give neither a ratio nor an angle. When they began there, measuring starts as they part.
        var span = second - first;
        mShouldResetTouchOrigins = mOriginalTouchDistance == 0;
        if (mShouldResetTouchOrigins || span == Vector2.Zero)
            return;

        float ratio = span.Length() / mOriginalTouchDistance;
        var scale = mOriginalScale * ratio;
        Transform.LocalScale = new Vector3(Limited(scale.X), Limited(scale.Y), mScaleZ ? scale.Z : mOriginalScale.Z);

        float turn = DegreesOf(span) - mOriginalTouchAngleDeg;
        Transform.SetEulerAnglesZ(mOriginalRotationZ + turn);

        // The point that was under the first finger stays under it.
        float growth = mOriginalScale.X == 0 ? ratio : Transform.LocalScale.X / mOriginalScale.X;
        var turning = Matrix3x2.CreateRotation(turn * Maths.RadiansPerDegree);
        MoveTo(first - Vector2.Transform(mTouchOriginOffsets[0], turning) * growth);
    }

    private float Limited(float scale) => MathF.Max(MathF.Min(scale, maximumScale), minimumScale);
}
