namespace Fossaro;

/// <summary>Makes its object a little smaller while a touchable is pressed.</summary>
public sealed class ShrinkObjectOnTouch : Component
{
    /// <summary>By default the first on this object or below it.</summary>
    public TouchableComponent? touchableToListenTo;

    public float scalePercent = 0.9f;

    /// <summary>When left at zero, the scale with which the object is created.</summary>
    public Vector3 originalScale;

    protected override void OnCreated()
    {
        if (originalScale == Vector3.Zero)
            originalScale = Transform.LocalScale;
    }

    protected override void OnStart()
    {
        if (!touchableToListenTo.Exists())
            touchableToListenTo = Owner.GetInChildren<TouchableComponent>();
        Log.ErrorIfMissing(touchableToListenTo, $"The ShrinkObjectOnTouch on '{Owner.Name}' has no touchable");
        touchableToListenTo?.AddTouchDownListener(Shrink);
        touchableToListenTo?.AddTouchUpListener(Restore);
    }

    protected override void OnDestroyed()
    {
        touchableToListenTo?.RemoveTouchDownListener(Shrink);
        touchableToListenTo?.RemoveTouchUpListener(Restore);
    }

    private void Shrink(TouchableComponent touchable) => Transform.LocalScale = originalScale * scalePercent;

    private void Restore(TouchableComponent touchable) => Transform.LocalScale = originalScale;
}
