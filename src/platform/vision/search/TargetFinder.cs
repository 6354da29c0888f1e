namespace Fossaro.Vision;

/// <summary>Finds a target in a frame knowing nothing of where it was.</summary>
internal sealed class TargetFinder(PictureTarget target) : IDisposable
{
    private const int QuickGuesses = 4;
    private const int ThoroughGuesses = 10;

    /// <summary>
    /// Below this support other guesses are tried too: a repeating pattern half fits in the wrong place.
    /// </summary>
    private const float Convincing = 0.7f;

    private readonly PatchAligner aligner = new(target);
    private readonly QuickSearch quick = new(target);
    private ThoroughSearch? thorough;

    public TargetLock? FindQuickly(SearchFrame frame) =>
        Best(Guesses.From(quick.Match(frame.QuickFeatures), QuickGuesses), frame.Pyramid, null);

    public TargetLock? FindThoroughly(SearchFrame frame)
    {
        var best = FindQuickly(frame);
        if (!IsConvincing(best))
        {
            thorough ??= new ThoroughSearch(target);
            var stages = thorough.Match(frame.Pyramid[0].Picture);
            best = Best(stages.SelectMany(matches => Guesses.From(matches, ThoroughGuesses)), frame.Pyramid, best);
        }

        return best == null ? null : Prove(best.ToFrame, frame.Pyramid, AlignmentEffort.Polishing) ?? best;
    }

    public void Dispose() => thorough?.Dispose();

    private TargetLock? Best(IEnumerable<Homography> guesses, Pyramid frame, TargetLock? best)
    {
        foreach (var guess in guesses)
        {
            if (Prove(guess, frame, AlignmentEffort.Detecting) is { } found && found.Support > (best?.Support ?? 0))
                best = found;
            if (IsConvincing(best))
                break;
        }

        return best;
    }

    private TargetLock? Prove(Homography guess, Pyramid frame, AlignmentEffort effort) =>
        aligner.Align(frame, guess, effort) is { } found && IsAllAhead(found.ToFrame) ? found : null;

    /// <summary>A corner beyond the horizon comes out mirrored: such a map fits a sliver of something else.</summary>
    private bool IsAllAhead(Homography map) =>
        Array.TrueForAll(target.Size.Corners(), corner => map.Near(corner).GetDeterminant() > 0);

    private static bool IsConvincing(TargetLock? found) => found is { Support: >= Convincing };
}
