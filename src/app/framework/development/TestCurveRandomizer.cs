/*
 * Supplies RandomizerHistogram with curve-distributed numbers, scaled to bins by truncation: with
 * 100 bins, 0.256 falls into bin 25.
 */
namespace Fossaro;

public sealed class TestCurveRandomizer : RandomizerHistogram
{
    public RandomWithCurveDistribution randomizer = null!;
    public int numNumsToShow = 100;
    public int numPerFrame = 1000;

    protected override int BinCount => numNumsToShow;

    protected override int DrawsPerFrame => numPerFrame;

    protected override int DrawBin() => (int)(randomizer.GetNext() * numNumsToShow);
}
