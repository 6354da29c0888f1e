namespace Fossaro.Engine;

/// <summary>Which side of a triangle is not drawn.</summary>
public enum Cull
{
    Back,
    Front,
    None,
}
