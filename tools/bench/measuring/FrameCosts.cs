/*
 * Reduces a recording to single figures, worked out anew at each call; an empty one has a Total of
 * 0, but makes Longest and MeanProcessor throw.
 */
namespace Fossaro.Tools.Benches;

/// <summary>Summaries of a stretch of frames, in milliseconds.</summary>
public static class FrameCosts
{
    extension(IEnumerable<FrameCost> frames)
    {
        public double Median => frames.Select(frame => frame.Whole).Percentile(50);

        public double Longest => frames.Max(frame => frame.Whole);

        public double Total => frames.Sum(frame => frame.Whole);

        public double MedianLogic => frames.Select(frame => frame.Logic).Percentile(50);

        public double MeanProcessor => frames.Average(frame => frame.Processor);
    }
}
