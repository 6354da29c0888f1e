namespace Fossaro;

/// <summary>One play of a registered sound: the handle that the sound manager fills and returns.</summary>
public sealed class AudioInstanceActive
{
    /// <summary>The name the play was asked for by, which may be a bucket's.</summary>
    public string _name = "";

    /// <summary>Null once the play has been cleaned up.</summary>
    public AudioInstance? _audioInstance;

    /// <summary>Made for this play alone. Null once the play has been cleaned up.</summary>
    public AudioSource? _audioSource;

    /// <summary>The volume asked for; fades are relative to it.</summary>
    public float _volume = 1;

    public float _curVolume = 1;
    public bool _isPaused;
    public bool _isMuted;

    /// <summary>The passes still to play. A negative count never ends.</summary>
    public int _numTimesToPlay = 1;

    /// <summary>How far through the clip the play was at the last check, from 0 to 1.</summary>
    public float _lastPlayTimeFrame;

    public float _duckingAmount = 1;
    public bool _isDuckTransition;
    public bool _isDuckedDown;

    /// <summary>The play of the same playlist that starts when this one finishes.</summary>
    public AudioInstanceActive? _nextAudioInstance;

    public string? _playlistID;
    public Action? _audioFinishedAction;
    public Action<AudioInstanceActive>? _audioFinishedActionActive;
    public Action? _audioLoopedAction;

    internal bool HasFinished { get; set; }

    internal bool IsGoingDown => _isDuckTransition && !_isDuckedDown;

    internal bool IsComingBackUp => _isDuckTransition && _isDuckedDown;

    public void SetAudioFinishedAction(Action? in_callbackFinished) => _audioFinishedAction = in_callbackFinished;

    public void SetAudioFinishedAction(Action<AudioInstanceActive>? in_callbackFinished) =>
        _audioFinishedActionActive = in_callbackFinished;

    public void SetAudioLoopedAction(Action? in_callbackLooped) => _audioLoopedAction = in_callbackLooped;

    public void DispatchAudioFinished()
    {
        _audioFinishedAction?.Invoke();
        _audioFinishedActionActive?.Invoke(this);
    }

    public void DispatchAudioLooped() => _audioLoopedAction?.Invoke();

    public void CleanUpAudio()
    {
        _nextAudioInstance = null;
        _audioFinishedAction = null;
        _audioInstance = null;
        _audioSource = null;
    }
}
