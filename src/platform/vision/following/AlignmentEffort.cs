namespace Fossaro.Vision;

/// <summary>How hard the <see cref="PatchAligner"/> works, and how much it takes to convince it.</summary>
/// <param name="CoarseLevels">Each level above the finest doubles how far off the guess may be.</param>
/// <param name="Rounds">Fits on each level; with more, a guess that is right in one corner spreads to the rest.</param>
/// <param name="Spacing">Pixels between patches. Patches that overlap much are one witness, not several.</param>
/// <param name="FewestAgreeing">Patches that must agree beyond a fixed share of those tried.</param>
internal sealed record AlignmentEffort(int Patches, int CoarseLevels, int Rounds, float Spacing, int FewestAgreeing)
{
    public static AlignmentEffort Following { get; } = new(120, CoarseLevels: 1, Rounds: 1, Spacing: 3, 7);

    public static AlignmentEffort Catching { get; } = new(120, CoarseLevels: 3, Rounds: 2, Spacing: 4, 8);

    public static AlignmentEffort Detecting { get; } = new(140, CoarseLevels: 3, Rounds: 3, Spacing: 5, 9);

    public static AlignmentEffort Polishing { get; } = new(600, CoarseLevels: 3, Rounds: 3, Spacing: 5, 9);
}
