using CoreLib;

namespace Fossaro.Content;

/// <summary>The app-wide managers, which must be in place before any screen.</summary>
internal static class Hubs
{
    /// <summary>
    /// The hub with all its templates, and the sounds that every screen shares. It goes first among a scene's roots.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject(nameof(TKManagers)).With(
            new TKManagers
            {
                managerPrefabs = new()
                {
                    ManagersPrefab = Prefab(CoreHub()),
                    PhotoFileManager = Prefab(new PhotoFileManager()),
                    ButtonControllerManager = Prefab(new ButtonControllerManager()),
                    DinoTrackerManager = Prefab(new DinoTrackerManager()),
                },
            },
            new DinoAudioManager());

    private static Managers CoreHub() => new()
    {
        managerPrefabs = new()
        {
            EventSystemManager = Prefab(new EventSystemManager(), new UiEventSystem(), new DragThreshholdUtil()),
            SceneManagerExtensions = Prefab(new SceneManagerExtensions()),
            AudioSourceManager = Prefab(new AudioSourceManager()),
            AudioClipManager = Prefab(new AudioClipManager()),
            SceneManager = Prefab(new HM.SceneManager()),
        },
    };

    /// <summary>Puts a manager on a dormant object of its own, named after it.</summary>
    private static T Prefab<T>(T manager, params ReadOnlySpan<Component> companions)
        where T : Component => new SceneObject(typeof(T).Name).With(companions).Add(manager);
}
