/*
 * Turns the primary touch into calls on a button and a scroll view. Dispatch first records which
 * fingers are over the interface, then passes the primary touch to Follow, which picks press, lift
 * or drag. Press stores the handlers in pressed and grabbed, which the later steps use until a
 * lift or disabling clears them. A button and the scroll view around it can both hold the touch
 * until it becomes a drag, which releases the button.
 */
namespace Fossaro.Engine;

/// <summary>Hands the primary pointer to buttons and scroll views. Only the first enabled one acts.</summary>
public sealed class UiEventSystem : Component
{
    [NotCloned]
    private readonly HashSet<int> fingersOverInterface = [];

    private UiButton? pressed;
    private ScrollView? grabbed;
    private Vector2 pressedAt;
    private bool isDragging;

    public static UiEventSystem? Current => Live<UiEventSystem>.All is [var first, ..] ? first : null;

    /// <summary>How many pixels a press in a scroll view must move to become a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    /// <summary>Scrolls the view under the mouse by notches of its wheel; false when there is none.</summary>
    public static bool TryScroll(Vector2 pixel, float notches)
    {
        var view = UiCanvas.RaycastAll(pixel)?.Owner.GetInParents<ScrollView>();
        return view is { IsActiveAndEnabled: true } && view.ScrollByWheel(notches);
    }

    /// <summary>Whether the finger was over the interface as this frame began, before any button acted.</summary>
    public bool IsPointerOverInterface(int fingerId) =>
        fingersOverInterface.Contains(Math.Max(fingerId, Touch.PrimaryId));

    internal void Dispatch()
    {
        // Filled before Follow runs, because a button's callbacks may hide or move what the finger
        // was over.
        fingersOverInterface.Clear();
        foreach (var touch in Run.Current.Input.Touches)
        {
            if (UiCanvas.RaycastAll(touch.Position) != null)
                fingersOverInterface.Add(touch.FingerId);
        }

        if (Input.TouchOf(Touch.PrimaryId) is { } primary)
            Run.Current.Guard(static call => call.System.Follow(call.Touch), (System: this, Touch: primary));
    }

    protected override void OnEnabled() => Live<UiEventSystem>.All.Add(this);

    protected override void OnDisabled()
    {
        Live<UiEventSystem>.All.Remove(this);
        LetGo();
    }

    private static T? HandlerAt<T>(Vector2 pixel)
        where T : Component =>
        UiCanvas.RaycastAll(pixel)?.Owner.GetInParents<T>() is { Enabled: true } handler ? handler : null;

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position);
        else if (touch.IsLifted)
            Lift(touch);
        else if (grabbed is { IsActiveAndEnabled: true })
            Drag(grabbed, touch);
    }

    private void Press(Vector2 pixel)
    {
        (pressedAt, isDragging) = (pixel, false);
        grabbed = HandlerAt<ScrollView>(pixel);
        grabbed?.Grab();
        pressed = HandlerAt<UiButton>(pixel);
        pressed?.Press();
    }

    private void Drag(ScrollView view, Touch touch)
    {
        // Measured from the press, not from the last frame: with a threshold of 10, a slow move
        // starts dragging once it is more than 10 pixels away.
        if (!isDragging && Vector2.Distance(touch.Position, pressedAt) > PixelDragThreshold && view.CanScroll)
        {
            isDragging = true;
            pressed?.Release();
            // Forgetting the button here keeps the lift that ends a drag from clicking it.
            pressed = null;
        }

        if (isDragging)
            view.Drag(touch.Delta);
    }

    private void Lift(Touch touch)
    {
        // Kept before LetGo clears the field. The button is thus released before it is clicked,
        // and only if the touch ended normally over the same button.
        var button = pressed;
        LetGo();
        if (touch.Phase != TouchPhase.Ended || button != HandlerAt<UiButton>(touch.Position))
            button = null;
        Log.Info($"A touch ended on {button?.Owner.Name ?? "no button"}.");
        button?.Click();
    }

    private void LetGo()
    {
        grabbed?.LetGo();
        pressed?.Release();
        (pressed, grabbed) = (null, null);
    }
}
