namespace Fossaro;

// Twisting and pinching.
public sealed partial class ARCoreKitControls
{
    /// <summary>In degrees per frame. Fingers that only pinch wobble by less.</summary>
    private const float OverlookedTwist = 0.7f;

    /// <summary>The share of its movement that each finger of a pinch must make across the screen.</summary>
    private const float LeastSidewaysShare = 0.3f;

    /// <summary>Zero while there is no gesture.</summary>
    private Vector2 prevTouch1;
    private Vector2 prevTouch2;

    private static bool MovesSideways(Touch touch) => MathF.Abs(touch.Delta.Normalized().X) > LeastSidewaysShare;

    private void FollowTwoFingers(Transform dinosaur)
    {
        _dinoOutlineController?.outlineDistanceMod?.currentScale = dinosaur.LocalScale.X;
        if (Input.TouchCount != 2)
        {
            prevTouch1 = prevTouch2 = Vector2.Zero;
            return;
        }

        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        if (prevTouch1 == Vector2.Zero)
            prevTouch1 = first.Position;
        if (prevTouch2 == Vector2.Zero)
            prevTouch2 = second.Position;

        bool isTwisted = TryTwist(dinosaur, first, second);
        bool isPinched = TryPinch(dinosaur, first, second);
        (prevTouch1, prevTouch2) = (first.Position, second.Position);
        if ((isTwisted || isPinched) && _dinoOutlineController is { isShowing: false })
            _dinoOutlineController.ShowObject();
    }

    private bool TryTwist(Transform dinosaur, Touch first, Touch second)
    {
        float before = MathUtils.Angle(prevTouch1, prevTouch2);
        float twist = Maths.DeltaAngle(before, MathUtils.Angle(first.Position, second.Position));
        if (MathF.Abs(twist) <= OverlookedTwist)
            return false;

        dinosaur.Rotate(Vectors.Up, -twist);
        return true;
    }

    private bool TryPinch(Transform dinosaur, Touch first, Touch second)
    {
        float before = Vector2.Distance(prevTouch1, prevTouch2);
        if (before == 0 || !MovesSideways(first) || !MovesSideways(second))
            return false;

        float scale = dinosaur.LocalScale.X * Vector2.Distance(first.Position, second.Position) / before;
        dinosaur.LocalScale = new Vector3(Math.Clamp(scale, Dinosaurs.dinosaurMinScale, Dinosaurs.dinosaurMaxScale));
        return true;
    }
}
