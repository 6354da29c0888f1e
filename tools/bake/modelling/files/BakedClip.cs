namespace Fossaro.Tools.Bake.Modelling;

/// <summary>An animation as evenly spaced placements of named nodes, with the hooks that it calls.</summary>
public sealed record BakedClip(
    string Name,
    float Duration,
    IReadOnlyDictionary<string, Placement[]> Frames,
    IReadOnlyList<(float Time, string Hook)> Events);
