/*
 * Builds a message bubble on a canvas of its own and remembers it in a per-run slot. Show first
 * takes down the toast in that slot, then spawns the new one, keeps it across scenes and sets the
 * time of its end. Hide ends it early.
 */
namespace Fossaro.Engine;

/// <summary>A short message over all else, at the top of the window, where it hides no pop-up's answers.</summary>
public static class Toast
{
    private const float Seconds = 4.5f;
    private const float FontSize = 26;
    private const float WidestText = 860;
    private static readonly Vector2 Padding = new(64, 36);
    /// <summary>
    /// Neither Hide nor the timed end empties this, so Message also checks that the toast is
    /// active.
    /// </summary>
    private static readonly PerRun<SceneObject?> Showing = new();

    /// <summary>The message on show, or null.</summary>
    public static string? Message =>
        Showing.Value is { IsActive: true } toast ? toast.GetInChildren<UiText>()?.Text : null;

    /// <summary>Replaces any message on show.</summary>
    public static void Show(string message)
    {
        Hide();
        var toast = new SceneObject("Toast", new UiRect()).With(new UiCanvas { Order = int.MaxValue })
            .Containing(Bubble(message));
        toast.Spawn().KeepAcrossScenes();
        toast.Destroy(Seconds);
        Showing.Value = toast;
    }

    public static void Hide() => Showing.Value?.DestroyNow();

    private static SceneObject Bubble(string message)
    {
        var text = TextLayout.Of(message, FontSize, FontWeight.Bold, WidestText);
        var top = new Vector2(0.5f, 1);
        var rect = new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, AnchoredPosition = new(0, -10) };
        // Both anchors are the same point, so this is the whole size: one line is 26 × 1.25 = 32.5
        // high, and its bubble 68.5.
        rect.SizeDelta = text.Size + Padding;

        var words = new SceneObject("Message", new UiRect { SizeDelta = text.Size + Vector2.One })
            .With(new UiText { Text = message, FontSize = FontSize, Color = Color.White });
        return new SceneObject("Bubble", rect)
            .With(new UiImage { Color = Color.Hex(0x10301F, 0.94f), CornerRadius = 32 })
            .Containing(words);
    }
}
