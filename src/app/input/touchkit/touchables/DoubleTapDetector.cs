/*
 * Turns the taps of the touchable on the same object into double-tap events. Creation subscribes
 * HandleTap to that touchable and destruction takes it off again; in between, each tap is measured
 * against the time of the one before it, and a short enough gap raises the event with the
 * touchable as its argument.
 */
namespace Fossaro;

/// <summary>Reports each tap on its object's touchable that follows closely on the one before.</summary>
public class DoubleTapDetector : Component
{
    /// <summary>Seconds.</summary>
    public float doubleTapTolerance = 1 / 3f;

    private TouchableComponent? touchProvider;
    private float lastTap;

    private event Action<TouchableComponent>? mDoubleTapHandlers;

    public void AddDoubleTapHandler(Action<TouchableComponent> handler) => mDoubleTapHandlers += handler;

    public void RemoveDoubleTapHandler(Action<TouchableComponent> handler) => mDoubleTapHandlers -= handler;

    public virtual void DispatchDoubleTapEvent()
    {
        if (touchProvider.Exists())
            mDoubleTapHandlers?.Invoke(touchProvider);
    }

    protected override void OnCreated()
    {
        touchProvider = Owner.Get<TouchableComponent>();
        Log.ErrorIfMissing(touchProvider, $"The DoubleTapDetector on '{Owner.Name}' has no touchable to listen to");
        touchProvider?.AddTapHandler(HandleTap);
    }

    protected override void OnDestroyed() => touchProvider?.RemoveTapHandler(HandleTap);

    private void HandleTap(TouchableComponent touchable)
    {
        if (doubleTapTolerance > Clock.Time - lastTap)
            DispatchDoubleTapEvent();
        // Stored after a reported tap too, so taps at 1.0, 1.2 and 1.4 seconds report twice.
        lastTap = Clock.Time;
    }
}
