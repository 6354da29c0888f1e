namespace Fossaro.Engine;

/// <summary>The size that a child of a layout would like to have.</summary>
public sealed class LayoutElement : UiComponent
{
    public Vector2 PreferredSize { get; set; }
}
