namespace Hollowmere.Audio;

// What happens to plays in each frame: added, then active, then queued for clean-up, then gone.
public sealed partial class AudioManager
{
    /// <summary>When false, a finished play stays active, with its stopped source, until it is stopped.</summary>
    public bool destroyAudioSourcesOnComplete = true;

    private readonly List<AudioInstanceActive> _addedAudioActiveInstances = [];
    private readonly List<AudioInstanceActive> _cleanUpAudioActiveInstances = [];
    private List<AudioInstanceActive> _activeAudioInstances = [];

    protected override void OnUpdate()
    {
        CheckForNullAudioInstanceActives();
        CheckAudioInstanceActiveStatus();
        QueueUpNewAudioInstanceActives();
        CleanUpDestroyedAudioSources();
    }

    private static bool HasSource(AudioInstanceActive play) => play._audioSource.Exists();

    /// <summary>A new list, never a changed one: a callback may ask for this while the old one is walked.</summary>
    private static List<AudioInstanceActive> WithoutLostPlays(List<AudioInstanceActive> plays) =>
        plays.TrueForAll(HasSource) ? plays : plays.FindAll(HasSource);

    private void CheckForNullAudioInstanceActives()
    {
        _activeAudioInstances = WithoutLostPlays(_activeAudioInstances);
        _activeDuckingInstances = WithoutLostPlays(_activeDuckingInstances);
    }

    private void CheckAudioInstanceActiveStatus()
    {
        foreach (var play in _activeAudioInstances)
        {
            bool isOver = play.HasFinished || _cleanUpAudioActiveInstances.Contains(play);
            if (!isOver && play._audioSource.Exists() && play._audioInstance is { } sound)
                CheckProgress(play, play._audioSource, sound._audioClip);
        }
    }

    private void CheckProgress(AudioInstanceActive play, AudioSource source, AudioClip clip)
    {
        float progress = source.Time / clip.Length;
        bool hasWrapped = progress < play._lastPlayTimeFrame;
        play._lastPlayTimeFrame = progress;

        // A short sound can start and end between two checks, so that its time is never seen above 0.
        bool hasRunOut = !source.Loop && !source.IsPlaying && !source.IsPaused;
        if (hasWrapped || hasRunOut)
            EndPass(play);
        else if (progress >= 1)
            FinishedAudio(play);
    }

    private void EndPass(AudioInstanceActive play)
    {
        if (play._numTimesToPlay > 0)
        {
            play._numTimesToPlay--;
            play.DispatchAudioLooped();
        }

        // The looped callback may change the count, so it is read afresh each time.
        if (play._numTimesToPlay < 0)
            play.DispatchAudioLooped();
        if (play._numTimesToPlay == 0)
            FinishedAudio(play);
    }

    private void FinishedAudio(AudioInstanceActive play)
    {
        play.HasFinished = true;
        play._audioSource?.Stop();
        play.DispatchAudioFinished();
        if (play._nextAudioInstance is { } next)
            PlayAudioInstanceActive(next);
        EndDuckingBy(play);
        if (destroyAudioSourcesOnComplete)
            _cleanUpAudioActiveInstances.Add(play);
    }

    private void QueueUpNewAudioInstanceActives()
    {
        _activeAudioInstances.AddRange(_addedAudioActiveInstances);
        _addedAudioActiveInstances.Clear();
    }

    private void CleanUpDestroyedAudioSources()
    {
        foreach (var play in _cleanUpAudioActiveInstances)
        {
            if (_activeAudioInstances.Remove(play))
                CleanUp(play);
            else if (debug)
                Log.Warning("Trying to remove audio instance that doesn't exist");
        }

        _cleanUpAudioActiveInstances.Clear();
    }

    private static void CleanUp(AudioInstanceActive play)
    {
        // The rest of a stopped playlist will never start, and no list of the manager holds it.
        if (!play.HasFinished && play._nextAudioInstance is { } next)
            CleanUp(next);

        if (play._audioSource.Exists())
            play._audioSource.Remove();
        play.CleanUpAudio();
    }
}
