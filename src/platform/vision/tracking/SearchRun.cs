using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>One search of one frame for the targets that are not held. It may finish some frames later.</summary>
internal sealed class SearchRun : IDisposable
{
    private readonly Pyramid searched;
    private readonly TargetTrack[] wanted;
    private readonly Task<TargetLock?[]> finding;

    public SearchRun(Mat grey, IEnumerable<TargetTrack> tracks, SearchMode mode)
    {
        searched = new Pyramid(grey);
        wanted = [.. tracks];
        var frame = new SearchFrame(searched);
        TargetLock?[] Find() => Array.ConvertAll(wanted, track => track.Find(frame, mode == SearchMode.Thorough));
        finding = mode == SearchMode.Background ? Task.Run(Find) : Task.FromResult(Find());
    }

    public bool IsDone => finding.IsCompleted;

    /// <summary>Gives the tracks what was found, carried on into a later frame if there is one.</summary>
    public void HandOver(Pyramid? later)
    {
        foreach (var (track, found) in wanted.Zip(finding.GetAwaiter().GetResult()))
        {
            if (found == null || track.IsLocked)
                continue;

            track.Hold(found);
            if (later != null)
                track.Follow(searched, later);
        }
    }

    /// <summary>Waits for the search, which reads native memory until it ends.</summary>
    public void Dispose()
    {
        Task.WaitAny(finding);
        searched.Dispose();
    }
}
