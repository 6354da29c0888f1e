namespace Fossaro.Tools.Benches;

/// <summary>What one frame took, in milliseconds.</summary>
/// <param name="Whole">By the clock, until the picture was finished.</param>
/// <param name="Drawing">The part of that spent in the renderer.</param>
/// <param name="Processor">On all threads together, which other work on the machine disturbs less.</param>
public readonly record struct FrameCost(double Whole, double Drawing, double Processor)
{
    public double Logic => Whole - Drawing;
}
