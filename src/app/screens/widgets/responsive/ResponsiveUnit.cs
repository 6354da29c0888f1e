namespace Fossaro;

public enum ResponsiveUnit
{
    Pixels,
    Cm,

    /// <summary>A share of the parent rectangle, of which 1 is the whole.</summary>
    Percent,
}
