namespace Fossaro.Engine;

/// <summary>
/// The root of an interface, drawn over every camera: 768 units high and as wide as the window makes it.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    public const float ReferenceHeight = 768;

    /// <summary>Screen pixels per interface unit.</summary>
    public static float Scale => Screen.Height / ReferenceHeight;

    /// <summary>Higher orders lie on top; among equals, the one enabled last.</summary>
    public int Order { get; set; }

    private static List<UiCanvas> BackToFront
    {
        get
        {
            StableSort.By(Live<UiCanvas>.All, static canvas => canvas.Order);
            return Live<UiCanvas>.All;
        }
    }

    /// <summary>The topmost graphic of any canvas that catches touches at a pixel.</summary>
    public static UiGraphic? RaycastAll(Vector2 pixel)
    {
        UiGraphic? top = null;
        foreach (var canvas in BackToFront)
            top = canvas.Raycast(pixel) ?? top;
        return top;
    }

    /// <summary>The topmost graphic of this canvas that catches touches at a pixel.</summary>
    public UiGraphic? Raycast(Vector2 pixel) => Raycast(Owner, pixel);

    internal static void FitAllToScreen() => Live<UiCanvas>.All.ForEach(static canvas => canvas.FitToScreen());

    internal static void DescribeAll(List<UiQuad> quads)
    {
        foreach (var canvas in BackToFront)
            Describe(canvas.Owner, new UiPainter(quads, new Rect(Vector2.Zero, Screen.Size)));
    }

    // Components read the sizes of rectangles when they are created, which may be before this one is.
    internal override void OnAttached() => FitToScreen();

    protected override void OnEnabled()
    {
        FitToScreen();
        Live<UiCanvas>.All.Add(this);
    }

    protected override void OnDisabled() => Live<UiCanvas>.All.Remove(this);

    private static void Describe(SceneObject element, UiPainter painter)
    {
        if (!element.IsActive)
            return;

        for (int index = 0; index < element.Components.Count; index++)
        {
            switch (element.Components[index])
            {
                case UiLayout { Enabled: true } layout:
                    layout.Arrange();
                    break;
                case UiGraphic { Enabled: true } graphic:
                    graphic.Paint(painter);
                    break;
                case UiMask { Enabled: true }:
                    painter = painter with { Clip = painter.Clip.Intersect(element.Rect.ScreenArea) };
                    break;
            }
        }

        // Nothing below a mask that shows nothing can be seen or touched, however much there is: a closed album
        // that has slid off the screen holds a tile for every photo.
        if (painter.Clip.IsEmpty)
            return;

        foreach (var child in element.Transform.ChildList)
            Describe(child.Owner, painter);
    }

    private static UiGraphic? Raycast(SceneObject element, Vector2 pixel)
    {
        if (!element.IsActive || (element.Get<UiMask>() is { Enabled: true } && !element.Rect.Contains(pixel)))
            return null;

        var children = element.Transform.ChildList;
        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (Raycast(children[index].Owner, pixel) is { } hit)
                return hit;
        }

        var graphic = element.Get<UiGraphic>();
        return graphic is { Enabled: true, CatchesTouches: true } && element.Rect.Contains(pixel) ? graphic : null;
    }

    private void FitToScreen()
    {
        Rect.Size = new Vector2(ReferenceHeight * Screen.Aspect, ReferenceHeight);
        Rect.LocalScale = new Vector3(Scale);
        Rect.Position = Screen.Center.WithZ();
    }
}
