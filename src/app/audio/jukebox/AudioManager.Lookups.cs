/*
 * Keeps the clip lists and the lists of current plays, and answers questions about them. ClipsOf
 * and GetAudioSources turn a type into its list, and the other parts of the manager go through
 * them. Plays are recognised by their object's name, clips by their own.
 */
namespace CoreLib;

// The clip lists, and finding plays.
public sealed partial class AudioManager
{
    public void AddAdditionalAudio(AudioType type, AudioClip clip)
    {
        // Names are unique per list only: the same name may stand once in music and once in
        // effects.
        if (ClipsOf(type).Named(clip.Name) == null)
            ClipsOf(type).Add(clip);
        else if (type == AudioType.MUSIC)
            Log.Warning("Music Track Already Exists " + clip.Name);
        else
            Log.Warning("Audio Clip Already Exists " + clip.Name);
    }

    public AudioClip? GetAudioClip(string name, AudioType type)
    {
        var clip = ClipsOf(type).Named(name);
        if (clip == null)
            Log.Error("Sound File could not be found");
        return clip;
    }

    public void RemoveClipFromSoundEffectList(AudioClip? clip)
    {
        if (clip == null)
            Log.Warning("Clip to remove that was specified is null");
        else
            soundEffects.Remove(clip);
    }

    /// <summary>
    /// Returns the live list, not a copy; Attach adds new plays through it.
    /// </summary>
    public List<AudioSourceScript> GetAudioSources(AudioType type) =>
        type == AudioType.MUSIC ? playingMusic : playingSounds;

    public void RemoveAudioSource(AudioSourceScript source)
    {
        // The caller gives no type, so both lists are cleared of the source.
        playingMusic.RemoveAll(play => play == source);
        playingSounds.RemoveAll(play => play == source);
    }

    /// <summary>
    /// Searches the whole hierarchy under the parent, while IsPlayingAudio looks at direct children
    /// only.
    /// </summary>
    public AudioSourceScript? GetAudioAttachedToTransform(Transform parent, string name) =>
        parent.Owner.GetAllInChildren<AudioSourceScript>().Find(play => play.Owner.Name == name);

    public List<AudioSource> GetAudioSourcesAttachedToTransform(Transform parent) =>
        parent.Owner.GetAllInChildren<AudioSource>();

    /// <summary>Whether a direct child is a play of that name, sounding or not.</summary>
    public bool IsPlayingAudio(string name, Transform parent) =>
        PlaysDirectlyUnder(parent).Exists(play => play.Owner.Name == name);

    /// <summary>
    /// OfType drops the nulls of children that carry no play.
    /// </summary>
    private static List<AudioSourceScript> PlaysDirectlyUnder(Transform parent) =>
        [.. parent.Children.Select(child => child.Owner.Get<AudioSourceScript>()).OfType<AudioSourceScript>()];

    /// <summary>
    /// Any type other than MUSIC counts as a sound effect.
    /// </summary>
    private List<AudioClip> ClipsOf(AudioType type) => type == AudioType.MUSIC ? musicTracks : soundEffects;

    /// <summary>
    /// FindAll builds a new list, so callers can loop over it while plays leave the playing lists.
    /// </summary>
    private List<AudioSourceScript> PlaysNamed(AudioType type, params string[] names) =>
        GetAudioSources(type).FindAll(play => names.Contains(play.Owner.Name));
}
