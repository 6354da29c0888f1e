using System.Diagnostics.CodeAnalysis;

namespace Fossaro.Content;

/// <summary>Adjusts a part that the kit has made, and gets at its insides.</summary>
internal static class Styling
{
    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    /// <summary>Sets the colour of a text or a shape, or tints a picture.</summary>
    public static SceneObject Colored(this SceneObject part, Color color) =>
        part.Styled<UiGraphic>(graphic => graphic.Color = color);

    public static SceneObject FontSized(this SceneObject text, float size) =>
        text.Styled<UiText>(words => words.FontSize = size);

    /// <summary>Pushes a text toward an <see cref="Anchor"/> of its rectangle.</summary>
    public static SceneObject Aligned(this SceneObject text, Vector2 anchor) =>
        text.Styled<UiText>(words => words.Alignment = anchor);

    public static SceneObject Bordered(this SceneObject shape, Color color, float width) =>
        shape.Styled<UiShape>(drawn => (drawn.BorderColor, drawn.BorderWidth) = (color, width));

    /// <summary>Touches on it reach nothing beneath.</summary>
    public static SceneObject CatchingTouches(this SceneObject part) =>
        part.Styled<UiGraphic>(graphic => graphic.CatchesTouches = true);

    /// <summary>Changes the first component of that type on the part or below it.</summary>
    public static SceneObject Styled<T>(this SceneObject part, Action<T> change)
        where T : Component
    {
        change(First<T>(part));
        return part;
    }

    /// <summary>Names the first component of that type on the part or below it, so that it can be wired up.</summary>
    public static SceneObject Exposing<T>(this SceneObject part, [NotNull] out T? component)
        where T : Component
    {
        component = First<T>(part);
        return part;
    }

    /// <summary>Names a component of the child of that name: a button's "Icon", "Picture" or "Label".</summary>
    public static SceneObject Exposing<T>(this SceneObject part, string childName, [NotNull] out T? component)
        where T : Component
    {
        component = First<T>(part.SelfAndDescendants().First(child => child.Name == childName));
        return part;
    }

    private static T First<T>(SceneObject part)
        where T : Component =>
        part.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{part} has no {typeof(T).Name}.");
}
