namespace Fossaro;

/// <summary>
/// Raises the interface's drag threshold on dense screens, where a steady finger moves by more pixels.
/// </summary>
public sealed class DragThreshholdUtil : Component
{
    private const float ReferenceDpi = 160;

    protected override void OnStart()
    {
        if (UiEventSystem.Current is not { } system)
            return;

        int threshold = system.PixelDragThreshold;
        system.PixelDragThreshold = Math.Max(threshold, (int)(Screen.Dpi * threshold / ReferenceDpi));
    }
}
