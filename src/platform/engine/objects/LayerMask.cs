/*
 * Keeps layer number n as bit n of an int, so Effects, number 3, becomes the mask 8.
 */
namespace Fossaro.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => new(0);

    public static implicit operator LayerMask(Layer layer) => new(1 << (int)layer);

    public bool Contains(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
