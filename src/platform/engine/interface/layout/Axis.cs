namespace Fossaro.Engine;

/// <summary>The values are indices into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
