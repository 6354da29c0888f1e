/*
 * Fills five static slots with the framework's managers, so that other code reaches them without a
 * reference to the hub. The base class drives the start and calls CreateManagers, which pairs each
 * slot with its template. Until that call has reached a slot, its property has no manager to give.
 */
using CoreLib;

namespace Fossaro;

/// <summary>The core hub, which holds the framework's managers. <see cref="TKManagers"/> creates it.</summary>
public sealed class Managers : ManagerHub<Managers, Managers.ManagerPrefabs>
{
    private static readonly PerRun<EventSystemManager> _eventSystem = new();
    private static readonly PerRun<SceneManagerExtensions> _sceneManagerExtensions = new();
    private static readonly PerRun<AudioSourceManager> _audioSource = new();
    private static readonly PerRun<AudioClipManager> _audioClip = new();
    private static readonly PerRun<HM.SceneManager> _scene = new();

    public static EventSystemManager EventSystem => _eventSystem.Value;

    public static SceneManagerExtensions SceneManagerExtensions => _sceneManagerExtensions.Value;

    public static AudioSourceManager AudioSource => _audioSource.Value;

    public static AudioClipManager AudioClip => _audioClip.Value;

    public static HM.SceneManager Scene => _scene.Value;

    protected override void CreateManagers()
    {
        InitializeManager(ref _eventSystem.Value, managerPrefabs.EventSystemManager);
        // SceneManagerExtensions subscribes to the scene manager's InitCheckEvent when it is
        // created, so it comes before the scene manager.
        InitializeManager(ref _sceneManagerExtensions.Value, managerPrefabs.SceneManagerExtensions);
        InitializeManager(ref _audioSource.Value, managerPrefabs.AudioSourceManager);
        InitializeManager(ref _audioClip.Value, managerPrefabs.AudioClipManager);
        InitializeManager(ref _scene.Value, managerPrefabs.SceneManager);
    }

    /// <summary>Each template is a manager on a dormant object.</summary>
    public sealed record ManagerPrefabs
    {
        /// <summary>
        /// The hub counts these public fields to judge readiness. A sixth field without its own
        /// InitializeManager call would leave 5 managers against 6 fields, and the hub would not
        /// become initialized.
        /// </summary>
        public EventSystemManager? EventSystemManager;
        public SceneManagerExtensions? SceneManagerExtensions;
        public AudioSourceManager? AudioSourceManager;
        public AudioClipManager? AudioClipManager;
        public HM.SceneManager? SceneManager;
    }
}
