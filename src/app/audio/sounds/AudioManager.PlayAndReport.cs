/*
 * Forwards to PlayAudio like the overloads with a plain Action, but passes the finished callback
 * in the last place and null in the plain one's place. The callback is a required parameter here,
 * so a call without one, such as Play(name), can only mean the overloads with a plain Action. With
 * a lambda, the number of its parameters decides: none selects Action, one selects
 * Action<AudioInstanceActive>.
 */
namespace Hollowmere.Audio;

// The ways to ask for a play whose finished callback is handed the play itself.
public sealed partial class AudioManager
{
    /// <summary>
    /// The order changes on the way: the finished callback comes before the looped one in this
    /// list, but after it in the call to PlayAudio.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, false, null, null, in_callbackLooped, in_callbackFinished);

    /// <summary>
    /// The looped callback is a plain Action and is not handed the play; a caller that needs it
    /// there can use the returned value.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, false, null, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, float in_volume,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, in_volume, false, null, null, in_callbackLooped, in_callbackFinished);

    /// <summary>
    /// With true, the play joins _activeDuckingInstances before it starts, and the active plays
    /// begin to go down over DuckingSeconds.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, bool in_ducked,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, in_ducked, null, null, in_callbackLooped, in_callbackFinished);

    /// <summary>
    /// The transform only chooses where the audio source is added. The callback receives the play,
    /// not the transform.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, Transform? in_transform,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, false, in_transform, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, in_volume, false, null, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, bool in_ducked,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, in_ducked, null, null, in_callbackLooped, in_callbackFinished);

    /// <summary>
    /// Any number of passes other than 1 sets the source to loop, so a count of 3 also starts as a
    /// looping source.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, Transform? in_transform,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, false, in_transform, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, float in_volume, Transform? in_transform,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, in_volume, false, in_transform, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, bool in_ducked,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, in_volume, in_ducked, null, null, in_callbackLooped, in_callbackFinished);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, Transform? in_transform,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(
            in_name, in_numTimesToPlay, in_volume, false, in_transform, null, in_callbackLooped, in_callbackFinished);

    /// <summary>
    /// An unknown name returns null before any callback is attached, so the finished callback is
    /// not a sign that the request was accepted; the return value is.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, bool in_ducked, Transform? in_transform,
        Action<AudioInstanceActive> in_callbackFinished, Action? in_callbackLooped = null) =>
        PlayAudio(
            in_name, in_numTimesToPlay, in_volume, in_ducked, in_transform, null, in_callbackLooped,
            in_callbackFinished);
}
