/*
 * While there is a dinosaur, OnUpdate calls FollowTwoFingers, which takes one step from _fingers
 * and applies its twist and its spread separately. Either brings up the outline, which OnUpdate
 * hides once no finger is down.
 */
namespace Fossaro;

// Twisting and pinching.
public sealed partial class ARCoreKitControls
{
    [NotCloned]
    private readonly FingerPair _fingers = new();

    private void FollowTwoFingers(Transform dinosaur)
    {
        _dinoOutlineController?.outlineDistanceMod?.currentScale = dinosaur.LocalScale.X;
        if (_fingers.Follow() is not { } step)
            return;

        // Both results are taken before the test, since a short-circuit would skip the pinch
        // whenever there is a twist.
        bool isTwisted = TryTwist(dinosaur, step);
        bool isPinched = TryPinch(dinosaur, step);
        if ((isTwisted || isPinched) && _dinoOutlineController is { isShowing: false })
            _dinoOutlineController.ShowObject();
    }

    private static bool TryTwist(Transform dinosaur, FingerPair.Step step)
    {
        if (step.Twist is not { } twist)
            return false;

        dinosaur.Rotate(Vectors.Up, -twist);
        return true;
    }

    private static bool TryPinch(Transform dinosaur, FingerPair.Step step)
    {
        if (step.Spread is not { } spread || !FingerPair.MovesSideways)
            return false;

        // Spread is a factor on the present scale: 2 with a spread of 1.1 gives 2.2, before
        // clamping.
        float scale = dinosaur.LocalScale.X * spread;
        dinosaur.LocalScale = new Vector3(Math.Clamp(scale, Dinosaurs.dinosaurMinScale, Dinosaurs.dinosaurMaxScale));
        return true;
    }
}
