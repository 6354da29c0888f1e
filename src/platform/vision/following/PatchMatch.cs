namespace Fossaro.Vision;

/// <summary>Where a patch came to rest, and how like the frame it is there, from -1 to 1.</summary>
internal readonly record struct PatchMatch(Correspondence Pair, float Correlation);
