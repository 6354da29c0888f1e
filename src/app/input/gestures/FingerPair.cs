namespace Fossaro;

/// <summary>Follows two fingers from frame to frame, for the gestures that turn and scale a dinosaur.</summary>
internal sealed class FingerPair
{
    /// <summary>In degrees per frame. Fingers that only pinch wobble by less.</summary>
    private const float OverlookedTwist = 0.7f;

    /// <summary>The share of its movement that each finger of a pinch must make across the screen.</summary>
    private const float LeastSidewaysShare = 0.3f;

    /// <summary>Zero while there is no gesture.</summary>
    private Vector2 prevTouch1;
    private Vector2 prevTouch2;

    /// <summary>Whether there are exactly two fingers, and both move enough across the screen to pinch.</summary>
    public static bool MovesSideways =>
        Input.Touches is [var first, var second] && IsSideways(first.Delta) && IsSideways(second.Delta);

    /// <summary>To be called once in every frame. Null unless exactly two fingers are down.</summary>
    public Step? Follow()
    {
        if (Input.Touches is not [var first, var second])
        {
            prevTouch1 = prevTouch2 = Vector2.Zero;
            return null;
        }
        if (prevTouch1 == Vector2.Zero)
            prevTouch1 = first.Position;
        if (prevTouch2 == Vector2.Zero)
            prevTouch2 = second.Position;

        float angleBefore = MathUtils.Angle(prevTouch1, prevTouch2);
        float twist = Maths.DeltaAngle(angleBefore, MathUtils.Angle(first.Position, second.Position));
        float gapBefore = Vector2.Distance(prevTouch1, prevTouch2);
        (prevTouch1, prevTouch2) = (first.Position, second.Position);
        return new Step(
            Twist: MathF.Abs(twist) > OverlookedTwist ? twist : null,
            Spread: gapBefore > 0 ? Vector2.Distance(first.Position, second.Position) / gapBefore : null);
    }

    private static bool IsSideways(Vector2 movement) => MathF.Abs(movement.Normalized().X) > LeastSidewaysShare;

    /// <summary>What the fingers did in one frame.</summary>
    /// <param name="Twist">In degrees, anticlockwise; null for a mere wobble.</param>
    /// <param name="Spread">The factor by which their gap grew; null when they were on one spot.</param>
    public readonly record struct Step(float? Twist, float? Spread);
}
