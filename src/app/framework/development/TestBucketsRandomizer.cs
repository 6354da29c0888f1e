/*
 * Supplies RandomizerHistogram with numbers from a BucketsRandomizer, one bin per bucket, using
 * each result directly as the bin's index.
 */
namespace Fossaro;

public sealed class TestBucketsRandomizer : RandomizerHistogram
{
    public BucketsRandomizer randomizer = null!;
    public int numToRandomizeEachFrame = 100;

    protected override int BinCount => randomizer.numBuckets;

    protected override int DrawsPerFrame => numToRandomizeEachFrame;

    protected override int DrawBin() => randomizer.GetNext();
}
