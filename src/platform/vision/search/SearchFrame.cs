namespace Fossaro.Vision;

/// <summary>
/// A frame that targets are being looked for in. Its features are found once, whatever the number of targets.
/// </summary>
internal sealed class SearchFrame(Pyramid pyramid)
{
    private FeatureSet<ulong>? quick;

    public Pyramid Pyramid => pyramid;

    public FeatureSet<ulong> QuickFeatures => quick ??= QuickSearch.DescribeFrame(pyramid[0].Picture);
}
