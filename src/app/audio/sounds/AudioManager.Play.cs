/*
 * Offers shorter forms of PlayAudio, which does the work; the overloads here only fill in the
 * arguments that the caller left out. The compiler picks one by argument type: an int is a number
 * of passes, a float a volume, a bool the ducking choice. Both callbacks are optional, and the
 * last argument to PlayAudio, the callback that is handed the play, is null throughout.
 */
namespace Hollowmere.Audio;

// The ways to ask for a play. What is left out is one pass at volume 1, ducking nothing, from no particular object.
// A negative number of passes plays until it is stopped. An unknown name gives null.
public sealed partial class AudioManager
{
    public AudioInstanceActive? Play(
        string in_name,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, false, null, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// Play(name, 2) lands here and asks for two passes, while Play(name, 2f) asks for volume 2.
    /// PlayIntroIntoLoop reaches this overload with -1.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, false, null, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// The volume is kept as the play's _volume, the level that fades are measured against. A
    /// literal needs its suffix: 0.5 is a double and does not convert to float.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, float in_volume,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, in_volume, false, null, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// True means that this play lowers the others, not that it is lowered itself.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, bool in_ducked,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, in_ducked, null, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// The audio source is added to the owner of the transform, or to the manager's common parent
    /// when the transform is null or no longer exists.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, Transform? in_transform,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, 1, false, in_transform, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// The first number is the passes and the second the volume, so Play(name, 3, 1) means three
    /// passes at volume 1.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, in_volume, false, null, in_callbackFinished, in_callbackLooped, null);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, bool in_ducked,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, in_ducked, null, in_callbackFinished, in_callbackLooped, null);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, Transform? in_transform,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, 1, false, in_transform, in_callbackFinished, in_callbackLooped, null);

    public AudioInstanceActive? Play(
        string in_name, float in_volume, Transform? in_transform,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, 1, in_volume, false, in_transform, in_callbackFinished, in_callbackLooped, null);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, bool in_ducked,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(in_name, in_numTimesToPlay, in_volume, in_ducked, null, in_callbackFinished, in_callbackLooped, null);

    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, Transform? in_transform,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(
            in_name, in_numTimesToPlay, in_volume, false, in_transform, in_callbackFinished, in_callbackLooped, null);

    /// <summary>
    /// Takes the full set of choices; a null transform is allowed here too.
    /// </summary>
    public AudioInstanceActive? Play(
        string in_name, int in_numTimesToPlay, float in_volume, bool in_ducked, Transform? in_transform,
        Action? in_callbackFinished = null, Action? in_callbackLooped = null) =>
        PlayAudio(
            in_name, in_numTimesToPlay, in_volume, in_ducked, in_transform, in_callbackFinished, in_callbackLooped,
            null);
}
