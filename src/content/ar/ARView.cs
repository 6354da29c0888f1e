using static Fossaro.SlideInMenu;

namespace Fossaro.Content;

/// <summary>The AR view while it is being declared. Each of its pieces adds its buttons and menus here.</summary>
internal sealed class ARView
{
    private readonly List<(SceneObject Control, SlideDirection Exit)> controls = [];

    public ARView() => Root = new SceneObject("DinoARScene").With(Scene);

    public DinoARScene Scene { get; } = new();

    public OptionsMenuPopIn Options { get; } = new() { slideOutDirection = SlideDirection.RIGHT };

    /// <summary>Always active and on no canvas: the place for controllers and pop-up launchers.</summary>
    public SceneObject Root { get; }

    public SceneObject Controls { get; } = Canvas("Controls", SortOrder.ARView).Tagged("MainCanvas");

    public SceneObject Menus { get; } = Canvas("Menus", SortOrder.ARMenus);

    /// <summary>
    /// The screen-high frame of a menu at the left or right edge. It parks by its own width, so shadows and the close
    /// button must keep inside it.
    /// </summary>
    public static SceneObject SideMenu(
        string name, Vector2 edge, float width, params IEnumerable<SceneObject> content) =>
        Box(name, width, UiCanvas.ReferenceHeight, content).At(edge, 0, 0);

    public void AddControl(ARPlace place, SceneObject control)
    {
        Controls.Containing(control.At(place.Anchor, place.X, place.Y));
        controls.Add((control, place.Anchor.X < 0.5f ? SlideDirection.LEFT : SlideDirection.RIGHT));
    }

    /// <summary>Every control makes way for every menu, so that only one menu can be open at a time.</summary>
    public SceneObject[] Assemble()
    {
        foreach (var menu in Menus.GetAllInChildren<SlideInMenu>(includeInactive: true))
        {
            foreach (var (control, exit) in controls)
                menu.extraObjectsToSlide.Add(new SlideableObject { targetObject = control, slideDirection = exit });
        }

        return [Root, Controls, Menus];
    }
}
