namespace Fossaro.Vision;

/// <summary>
/// Draws guesses at a target's place from feature matches. Most matches are wrong, far too many for random sampling
/// alone, so groups that back one another are picked out first.
/// </summary>
internal static class Guesses
{
    private const int MostMatches = 1500;
    private const int MostSeeds = 250;
    private const int GroupsPerGuess = 3;
    private const int FewestSpots = 5;
    private const float Tolerance = 4;

    /// <summary>The guesses, best backed first.</summary>
    public static IEnumerable<Homography> From(IEnumerable<FeatureMatch> found, int most)
    {
        var matches = found.OrderBy(match => match.Doubt).Take(MostMatches).ToList();
        var groups = matches.Take(MostSeeds)
            .Select(seed => (Seed: seed, Members: DistinctSpots(matches.Where(seed.IsBackedBy))))
            .Where(group => group.Members.Count >= FewestSpots)
            .OrderByDescending(group => group.Members.Count);

        var pairs = matches.ConvertAll(match => match.Pair);
        var made = new List<Homography>();
        var unexplained = groups.Where(group => !made.Exists(map => Fits(group.Seed.Pair, map)));
        foreach (var (_, members) in unexplained.Take(GroupsPerGuess * most))
        {
            if (HomographyFit.Find(members, Tolerance) is not { } rough)
                continue;

            var fitting = members.FindAll(pair => Fits(pair, rough));
            if (fitting.Count < FewestSpots || made.Exists(map => fitting.TrueForAll(pair => Fits(pair, map))))
                continue;

            made.Add(Widen(rough, pairs));
            yield return made[^1];
            if (made.Count == most)
                yield break;
        }
    }

    /// <summary>Takes in the matches beyond the group that the map comes close to.</summary>
    private static Homography Widen(Homography map, List<Correspondence> pairs) =>
        HomographyFit.Improve(map, pairs.FindAll(pair => pair.ErrorUnder(map) < 3 * Tolerance), Tolerance / 2);

    private static bool Fits(Correspondence pair, Homography map) => pair.ErrorUnder(map) < Tolerance;

    /// <summary>One corner is found at several scales, and must count once.</summary>
    private static List<Correspondence> DistinctSpots(IEnumerable<FeatureMatch> matches) =>
        [.. matches.Select(match => match.Pair).DistinctBy(pair => Vector2.Round(pair.InFrame / Tolerance))];
}
