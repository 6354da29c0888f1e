namespace Fossaro.Engine;

/// <summary>A component on an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Owner.Rect;
}
