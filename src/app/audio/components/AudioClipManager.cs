/*
 * Finds clips by exact, case-sensitive name in four lists, or draws a random button click. Lookups
 * do not consult IsInitialized, which Initialize merely sets.
 */
namespace Fossaro;

/// <summary>Lists of clips that the core hub's template fills, searched by clip name.</summary>
public sealed class AudioClipManager : Component, IManager
{
    public List<AudioClip> ButtonPressClips = [];
    public List<AudioClip> UIClips = [];
    public List<AudioClip> CreatureClips = [];
    public List<AudioClip> SFXClips = [];

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// The order settles shared names: a clip in both UIClips and SFXClips comes from UIClips. Null
    /// means that none of the lists has it.
    /// </summary>
    public AudioClip? GetClip(string name) =>
        GetUIClip(name) ?? GetCreatureClip(name) ?? GetSFXClip(name) ?? ButtonPressClips.Named(name);

    /// <summary>A random one.</summary>
    public AudioClip? GetButtonPressClip() =>
        ButtonPressClips.Count == 0 ? null : ButtonPressClips[Chance.Index(ButtonPressClips.Count)];

    public AudioClip? GetUIClip(string name) => UIClips.Named(name);

    public AudioClip? GetCreatureClip(string name) => CreatureClips.Named(name);

    public AudioClip? GetSFXClip(string name) => SFXClips.Named(name);
}
