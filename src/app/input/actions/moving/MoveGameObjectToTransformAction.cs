/*
 * Moves an object to another transform's position, turning and scaling it to match if asked.
 */
namespace Fossaro;

public sealed class MoveGameObjectToTransformAction : MoveGameObjectAction
{
    public Transform? targetTransform;
    public bool rotate = true;
    public bool scale;

    public override void ExecuteAction()
    {
        if (!IsSet(objectToMove) || !IsSet(targetTransform))
            return;

        // Only the move carries tweenDone, so the end is reported once, whichever other tweens
        // run.
        Tween.Move(objectToMove, targetTransform.Position, time, easeType).Then(tweenDone);
        if (scale)
            Tween.Scale(objectToMove, targetTransform.LocalScale, time, easeType);
        if (rotate)
            Tween.Rotate(objectToMove, targetTransform.Rotation, time, easeType);
    }
}
