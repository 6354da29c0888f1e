namespace Fossaro.Engine;

public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds the colour, times its alpha, as light does.</summary>
    Additive,
}
