namespace Fossaro.Vision;

/// <summary>What is remembered of one target from frame to frame.</summary>
internal sealed class TargetTrack(PictureTarget target) : IDisposable
{
    /// <summary>
    /// For this many frames a lost target is looked for where it was: a hand may only have passed over it.
    /// </summary>
    private const int Memory = 15;

    private readonly PatchAligner aligner = new(target);
    private readonly TargetFinder finder = new(target);
    private readonly PoseSolver solver = new(target.Size);
    private readonly PoseFilter filter = new();
    private TargetLock? held;
    private Homography? lastPlace;
    private int framesLost;

    public bool IsLocked => held != null;

    public void Follow(Pyramid before, Pyramid frame)
    {
        var carried = held == null ? null : OpticalFlow.Carry(held, before, frame);
        held = Align(frame, carried, AlignmentEffort.Following)
            ?? Align(frame, carried, AlignmentEffort.Catching)
            ?? Align(frame, lastPlace, AlignmentEffort.Catching);
    }

    /// <summary>Changes nothing of the track, so it may run beside <see cref="Follow"/>.</summary>
    public TargetLock? Find(SearchFrame frame, bool thoroughly) =>
        thoroughly ? finder.FindThoroughly(frame) : finder.FindQuickly(frame);

    public void Hold(TargetLock found) => held = found;

    /// <summary>Ends the frame.</summary>
    public Sighting? Report(Intrinsics camera)
    {
        if (held == null || solver.Solve(held, camera) is not { } pose)
        {
            if (++framesLost > Memory)
                Forget();
            return null;
        }

        (lastPlace, framesLost) = (held.ToFrame, 0);
        var corners = Array.ConvertAll(target.Size.Corners(), corner => held.ToFrame.Map(corner) + new Vector2(0.5f));
        return new Sighting(target, corners, filter.Filter(pose, camera));
    }

    public void Forget()
    {
        (held, lastPlace) = (null, null);
        solver.Reset();
        filter.Reset();
    }

    public void Dispose() => finder.Dispose();

    private TargetLock? Align(Pyramid frame, Homography? guess, AlignmentEffort effort) =>
        guess is { } map ? aligner.Align(frame, map, effort) : null;
}
