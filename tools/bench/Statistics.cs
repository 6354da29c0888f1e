namespace Fossaro.Tools.Benches;

/// <summary>Summaries of measured samples.</summary>
public static class Statistics
{
    /// <summary>The value that the given percentage of the samples do not exceed; NaN when there are none.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted.Length == 0 ? double.NaN : sorted[Math.Max(0, rank - 1)];
    }
}
