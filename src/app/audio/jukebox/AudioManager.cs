namespace CoreLib;

/// <summary>
/// A player of music and sounds for scenes that place it; the app's own screens use
/// <see cref="Hollowmere.Audio.AudioManager"/>. Each play is an object of its own, named after its clip.
/// </summary>
public sealed partial class AudioManager : Component
{
    private static readonly PerRun<AudioManager?> _instance = new();

    public List<AudioClip> soundEffects = [];
    public List<AudioClip> musicTracks = [];
    public float musicVolume = 0.8f;
    public float soundEffectVolume = 1;

    /// <summary>Its object is copied for every play.</summary>
    public AudioSourceScript audioSourcePrefab = null!;

    private readonly List<AudioSourceScript> playingMusic = [];
    private readonly List<AudioSourceScript> playingSounds = [];

    public enum AudioType
    {
        MUSIC,
        SOUND,
    }

    public static AudioManager? instance => _instance.Value;

    public float GetVolume(AudioType type) => type == AudioType.MUSIC ? musicVolume : soundEffectVolume;

    /// <summary>Also sets every play of the type to exactly this volume.</summary>
    public void SetVolume(AudioType type, float volume)
    {
        if (type == AudioType.MUSIC)
        {
            Log.Info("Adjusting Volume of Music!");
            musicVolume = volume;
        }
        else
        {
            soundEffectVolume = volume;
        }

        GetAudioSources(type).ForEach(play => play.SetVolume(volume));
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        _instance.Value = this;
        Owner.KeepAcrossScenes();
    }
}
