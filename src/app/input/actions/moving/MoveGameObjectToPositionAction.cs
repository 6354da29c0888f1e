/*
 * Tweens the object to a fixed point; tweenDone, chained to the tween, reports the end.
 */
namespace Fossaro;

public sealed class MoveGameObjectToPositionAction : MoveGameObjectAction
{
    /// <summary>In the world.</summary>
    public Vector3 targetPosition;

    public override void ExecuteAction()
    {
        if (IsSet(objectToMove))
            Tween.Move(objectToMove, targetPosition, time, easeType).Then(tweenDone);
    }
}
