namespace Hollowmere.Audio;

/// <summary>
/// Plays the app's sounds by name. It is made on first use and kept across scenes. A play sounds at once, but
/// look-ups by name or tag (stop, pause, mute, fades) see it only from the manager's next update.
/// Every failure is a log line that changes nothing.
/// </summary>
public sealed partial class AudioManager : Component
{
    private const string DefaultTag = "default";

    private static readonly PerRun<AudioManager?> _instance = new();
    private static readonly PerRun<bool> _debug = new();

    /// <summary>Carries the sources of the plays that have no object of their own.</summary>
    private SceneObject _audioSourceParent = null!;

    /// <summary>Always there while the app plays, so its callers need no check. An editing tool gets null.</summary>
    public static AudioManager instance => _instance.Value.Exists() ? _instance.Value! : Create()!;

    /// <summary>Switches on the informational log lines.</summary>
    public static bool debug
    {
        get => _debug.Value;
        set => _debug.Value = value;
    }

    protected override void OnCreated()
    {
        if (_instance.Value.Exists())
        {
            Owner.Destroy();
            return;
        }

        _instance.Value = this;
        Setup();
        Owner.KeepAcrossScenes();
    }

    private static AudioManager? Create()
    {
        if (!Run.Current.IsPlaying)
        {
            Log.Warning("Application is not playing, no AudioManager instance will be created");
            return null;
        }

        return SceneObject.Create("AudioManager").Add<AudioManager>();
    }

    private void Setup()
    {
        _audioSourceParent = new SceneObject("AudioSourceParent").Spawn(Transform);
        AddTag(DefaultTag, 1);
    }
}
