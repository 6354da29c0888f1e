namespace Fossaro;

/// <summary>Moves an object by a tween. At the end the successor runs before the listeners.</summary>
public abstract class MoveGameObjectAction : BaseActionHolder
{
    public SceneObject? objectToMove;
    public Ease easeType = Ease.Linear;
    public float time = 1;

    public void tweenDone()
    {
        if (IsDestroyed)
            return;

        RunSuccessor();
        DispatchActionFinished();
    }
}
