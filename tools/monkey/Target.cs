using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

/// <summary>Something to aim a finger at.</summary>
internal sealed record Target(string Name, Vector2 Pixel)
{
    public static Target At(Vector2 pixel) => new(pixel.ToString(), pixel);

    /// <summary>The buttons that a finger can reach now: on the screen, and covered by nothing.</summary>
    public static List<Target> Buttons()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        List<Target> targets = [];
        foreach (var button in Find.All<UiButton>().Where(button => button is { Enabled: true, Interactable: true }))
        {
            var visible = button.Owner.Rect.ScreenArea.Intersect(screen);
            if (!visible.IsEmpty && UiCanvas.RaycastAll(visible.Center)?.Owner.GetInParents<UiButton>() == button)
                targets.Add(new Target(button.Owner.Name, visible.Center));
        }

        return targets;
    }
}
