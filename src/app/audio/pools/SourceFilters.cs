/*
 * Filters over audio sources that chain into searches, such as the idle sources on one object. The
 * filters are lazy and read each source's state when walked, so a caller that changes sources and
 * then counts them needs a copy first.
 */
namespace CoreLib;

/// <summary>The words that the pooled player's searches are written in.</summary>
internal static class SourceFilters
{
    /// <summary>
    /// A source without a clip never matches, not even a null name.
    /// </summary>
    public static IEnumerable<AudioSource> Holding(this IEnumerable<AudioSource> sources, string? clipName) =>
        sources.Where(source => source.Clip is { } clip && clip.Name == clipName);

    public static IEnumerable<AudioSource> Playing(this IEnumerable<AudioSource> sources, bool isPlaying = true) =>
        sources.Where(source => source.IsPlaying == isPlaying);

    public static IEnumerable<AudioSource> Idle(this IEnumerable<AudioSource> sources) => sources.Playing(false);

    public static IEnumerable<AudioSource> On(this IEnumerable<AudioSource> sources, Transform emitter) =>
        sources.Where(source => source.Transform == emitter);

    public static void SetVolume(this IEnumerable<AudioSource> sources, float volume)
    {
        foreach (var source in sources)
            source.Volume = volume;
    }
}
