namespace Fossaro;

/// <summary>Names a list and its two buttons. It scrolls nothing itself: <see cref="ScrollARDino"/> does.</summary>
public sealed class DinoScrollMenu : Component
{
    public ScrollView? scrollRect;
    public UiButton? upButton;
    public UiButton? downButton;

    public void ScrollUp() { }

    public void ScrollDown() { }
}
