namespace Fossaro.Content;

// Containers. Rows, columns and grids are as large as what they are declared with, and close up round hidden children.
internal static partial class Kit
{
    private const float Gap = 24;

    /// <summary>An invisible container that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        Part(name).Filling().Containing(children);

    /// <summary>An invisible container of a fixed size.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Part(name).Sized(width, height).Containing(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Row(Gap, children);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Stack("Row", Axis.Horizontal, spacing, [.. children]);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Column(Gap, children);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Stack("Column", Axis.Vertical, spacing, [.. children]);

    /// <summary>Lines of cells from the top left, each the size of the largest child.</summary>
    public static SceneObject Grid(int columns, float spacing, params IEnumerable<SceneObject> children)
    {
        SceneObject[] cells = [.. children];
        var cell = Largest(cells);
        var size = new Vector2(columns, MathF.Ceiling((float)cells.Length / columns)) * (cell + new Vector2(spacing));
        return Box("Grid", size.X - spacing, size.Y - spacing, cells)
            .With(new GridLayout { CellSize = cell, Spacing = new Vector2(spacing), ConstraintCount = columns });
    }

    /// <summary>A window on something longer, which starts at its top or left end. It fills its parent.</summary>
    public static SceneObject Scroller(string name, Axis axis, SceneObject content)
    {
        // With its pivot at the start, content that grows later grows away from there.
        var start = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (start, start, start, Vector2.Zero);
        return Blocker()
            .Named(name)
            .With(new UiMask(), new ScrollView { Axis = axis, Content = rect })
            .Containing(content);
    }

    private static SceneObject Stack(string name, Axis axis, float spacing, SceneObject[] children)
    {
        var size = Largest(children);
        size[(int)axis] = children.Sum(child => child.Rect.Size[(int)axis] + spacing) - spacing;
        return Box(name, size.X, size.Y, children).With(new StackLayout { Axis = axis, Spacing = spacing });
    }

    private static Vector2 Largest(SceneObject[] parts) =>
        parts.Aggregate(Vector2.Zero, (largest, part) => Vector2.Max(largest, part.Rect.Size));
}
