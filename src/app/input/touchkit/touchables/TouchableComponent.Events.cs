/*
 * Keeps the listener lists of a touchable and raises them. HandleTouchDown and HandleTouchUp in
 * the other half of the class raise theirs once the touch count has changed, so a listener reads
 * the new count. The tap event is raised only through DispatchTapEvent, which the base handlers do
 * not call.
 */
namespace Fossaro;

// What others can listen to. Subclasses decide what counts as a tap.
public partial class TouchableComponent
{
    private event Action<TouchableComponent>? mTouchDownHandlers;
    private event Action<TouchableComponent>? mTouchUpHandlers;
    private event Action<TouchableComponent>? mTapHandlers;
    /// <summary>
    /// Raised by ForfeitTouches in place of touch-up, so a listener that pairs downs with ups has
    /// to listen here as well.
    /// </summary>
    private event TouchForfeitHandler? mTouchForfeitHandlers;

    public void AddTapHandler(Action<TouchableComponent> handler) => mTapHandlers += handler;

    public void RemoveTapHandler(Action<TouchableComponent> handler) => mTapHandlers -= handler;

    public void AddTouchDownListener(Action<TouchableComponent> listener) => mTouchDownHandlers += listener;

    public void RemoveTouchDownListener(Action<TouchableComponent> listener) => mTouchDownHandlers -= listener;

    public void AddTouchUpListener(Action<TouchableComponent> listener) => mTouchUpHandlers += listener;

    public void RemoveTouchUpListener(Action<TouchableComponent> listener) => mTouchUpHandlers -= listener;

    public void AddTouchForfeitHandler(TouchForfeitHandler handler) => mTouchForfeitHandlers += handler;

    public void RemoveTouchForfeitHandler(TouchForfeitHandler handler) => mTouchForfeitHandlers -= handler;

    public virtual void DispatchTapEvent() => mTapHandlers?.Invoke(this);

    public void DispatchTouchDownEvent() => mTouchDownHandlers?.Invoke(this);

    public void DispatchTouchUpEvent() => mTouchUpHandlers?.Invoke(this);
}
