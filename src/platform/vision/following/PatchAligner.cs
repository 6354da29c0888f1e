namespace Fossaro.Vision;

/// <summary>
/// Turns a guess at where a target is into an exact lock, or refuses it, by aligning patches of the target's own
/// picture with the frame from coarse to fine. Every lock passes through here, so none can drift, and none rests on
/// a few lucky feature matches.
/// </summary>
internal sealed class PatchAligner(PictureTarget target)
{
    private const float UsableCorrelation = 0.6f;
    private const float AgreeingCorrelation = 0.72f;
    private const float AgreeingError = 1;
    private const float FitTolerance = 0.6f;
    private const float AgreeingShare = 0.22f;

    /// <summary>A coarse level is used only while the target is at least this many pixels across in it.</summary>
    private const float SmallestSide = 44;

    private readonly Patch patch = new();

    public TargetLock? Align(Pyramid frame, Homography guess, AlignmentEffort effort)
    {
        if (TargetInView.Measure(target.Size, guess, frame[0].Size) is not { } view)
            return null;

        int coarsest = frame.IndexFor(view.Side / SmallestSide);
        int finest = Math.Min(coarsest, frame.IndexFor(1 / view.Shrink));
        TargetLock? best = null;
        for (int index = Math.Min(coarsest, finest + effort.CoarseLevels); index >= finest; index--)
        {
            var level = frame[index];
            int patches = index == finest ? effort.Patches : effort.Patches / 2;
            var found = AlignOn(level, Homography.Scaling(1.0 / level.Step) * guess, patches, effort);

            // A blurred frame has nothing more to tell on its finer levels.
            if (best != null && (found == null || found.Support < best.Support / 2))
                break;

            best = found?.Enlarged(level.Step);
            guess = best?.ToFrame ?? guess;
        }

        return best;
    }

    private TargetLock? AlignOn(PyramidLevel frame, Homography map, int patches, AlignmentEffort effort)
    {
        TargetLock? best = null;
        for (int round = 0; round < effort.Rounds; round++)
        {
            var landmarks = ChooseLandmarks(frame, map, patches, effort.Spacing);
            var matches = Locate(landmarks, frame, map);
            map = HomographyFit.Improve(map, [.. matches.Select(match => match.Pair)], FitTolerance);
            var agreeing = matches
                .Where(match => match.Correlation > AgreeingCorrelation && match.Pair.ErrorUnder(map) < AgreeingError)
                .Select(match => match.Pair)
                .ToList();

            if (agreeing.Count >= effort.FewestAgreeing + AgreeingShare * landmarks.Count)
                best = new TargetLock(map, agreeing, (float)agreeing.Count / landmarks.Count);
            else if (agreeing.Count < effort.FewestAgreeing)
                break;
        }

        return best;
    }

    private List<PatchMatch> Locate(List<Vector2> landmarks, PyramidLevel frame, Homography map)
    {
        var matches = new List<PatchMatch>(landmarks.Count);
        foreach (var landmark in landmarks)
        {
            if (patch.Locate(target, landmark, map.Near(landmark), frame) is { Correlation: > UsableCorrelation } match)
                matches.Add(match);
        }

        return matches;
    }

    private List<Vector2> ChooseLandmarks(PyramidLevel frame, Homography map, int most, float spacing)
    {
        var chosen = new List<Vector2>(most);
        if (TargetInView.Measure(target.Size, map, frame.Size) is not { } view)
            return chosen;

        var places = new List<Vector2>(most);
        foreach (var landmark in target.LandmarksAt(view.Shrink))
        {
            var place = map.Map(landmark);
            if (!frame.Size.Contains(place, Patch.Side / 2) || IsNearAny(place, places, spacing))
                continue;

            places.Add(place);
            chosen.Add(landmark);
            if (chosen.Count == most)
                break;
        }

        return chosen;
    }

    private static bool IsNearAny(Vector2 place, List<Vector2> others, float distance) =>
        others.Exists(other => Vector2.DistanceSquared(other, place) < distance * distance);
}
