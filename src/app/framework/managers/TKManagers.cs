/*
 * Creates four managers from their templates and holds each in a per-run static slot that the
 * static properties read. Control enters through two overrides: CreateManagers fills the slots,
 * then OnManagersCreated prepares the localized strings and graphics. The properties only read
 * their slot and create nothing, so they are of use once CreateManagers has filled it.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>The app's hub: creates the core hub and the app's own managers, then loads the saved language.</summary>
public sealed class TKManagers : ManagerHub<TKManagers, TKManagers.ManagerPrefabs>
{
    private static readonly PerRun<Managers> _managers = new();
    private static readonly PerRun<PhotoFileManager> _photoFile = new();
    private static readonly PerRun<ButtonControllerManager> _buttonController = new();
    private static readonly PerRun<DinoTrackerManager> _dinoTracker = new();

    public static Managers Managers => _managers.Value;

    public static PhotoFileManager PhotoFile => _photoFile.Value;

    public static ButtonControllerManager ButtonController => _buttonController.Value;

    public static DinoTrackerManager DinoTracker => _dinoTracker.Value;

    protected override void CreateManagers()
    {
        // Each slot is passed by reference so that InitializeManager can fill it. A new manager
        // needs a slot, a property, a template field and a line here.
        InitializeManager(ref _managers.Value, managerPrefabs.ManagersPrefab);
        InitializeManager(ref _photoFile.Value, managerPrefabs.PhotoFileManager);
        InitializeManager(ref _buttonController.Value, managerPrefabs.ButtonControllerManager);
        InitializeManager(ref _dinoTracker.Value, managerPrefabs.DinoTrackerManager);
    }

    protected override void OnManagersCreated()
    {
        // Strings that are already initialized are kept, and the language is then not read again
        // either.
        if (StringLocalizer.initialized)
            return;

        App.instance.LoadSettingsLanguage();
        Log.Info("[SceneBase] Loading localization");
        App.instance.LoadStrings();
        // The graphics language is copied from the app, so this has to follow
        // LoadSettingsLanguage.
        GraphicsLocalizer.language = App.instance.language;
        GraphicsLocalizer.localizationFolderBasePath = "";
    }

    /// <summary>Each template is a manager on a dormant object.</summary>
    public sealed record ManagerPrefabs
    {
        public Managers? ManagersPrefab;
        public PhotoFileManager? PhotoFileManager;
        public ButtonControllerManager? ButtonControllerManager;
        public DinoTrackerManager? DinoTrackerManager;
    }
}
