/*
 * Runs the AR screen from loading to teardown. PreLoad loads the viewing mode's sub-scene on top,
 * and its callback does the rest: it wires the sub-scene in, fades the overlay, completes the base
 * load, registers listeners and selects the dinosaur passed in the config. OnUpdate then advances
 * the two timers, and OnDestroyed sends the session's analytics, unloads and unregisters.
 */
using CoreLib;
using HM;
using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>
/// The screen in which a dinosaur stands in the camera picture. The camera and the placing of the dinosaur come from
/// the sub-scene of the viewing mode, so this screen's load is complete only when that one is in place.
/// </summary>
public partial class DinoARScene : SceneViewController
{
    private const float OverlayHoldSeconds = 1;
    private const float OverlayFadeSeconds = 1;

    public SceneObject? loadingOverlay;
    public SceneObject? loadingOverlayBlack;
    public DinoSelectionMenuInGameToys dinoSelectionMenu = null!;
    public DinoActionManager? dinoActionManager;
    public DinoARSceneUI? dinoUI;
    public BaseActionHolder? onStartAction;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Replaces whatever loadingOverlay held, even with null, so the check below really tests
        // the black overlay.
        loadingOverlay = loadingOverlayBlack;
        Log.ErrorIfMissing(dinoActionManager, "Dino Action Manager is not set");
        Log.ErrorIfMissing(dinoUI, "Dino AR Scene UI is not set");
        Log.ErrorIfMissing(dinoCameraControls, "Dino Camera Controls is not set");
        Log.ErrorIfMissing(photoTaker, "Photo Taker is not set");
        Log.ErrorIfMissing(photoFailPopUp, "Photo Fail Pop Up not set");
        Log.ErrorIfMissing(loadingOverlay, "Loading overlay not set.");
        loadingOverlay?.SetActive(true);
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        var loadConfig = SceneLoadConfig.Direct(subScene =>
        {
            // Has to precede SelectDinosaur: KeepPlaneScene stores the sub-scene that PlaneScene
            // returns, and without it the selection would skip the plane sub-scene silently.
            SetupWith(subScene);
            FadeOutOverlay();
            base.PreLoad(config, preLoadCompleteCallback);
            Initialization();
            TKManagers.PhotoFile.LoadPhotoList();
            SelectDinosaur(DinosaurIn(config), useScreenPos: false);
        });
        Managers.Scene.LoadScene(SubScene.ToString(), loadConfig, new SceneConfig { IsOverlay = true });
    }

    protected override void OnUpdate()
    {
        // SelectDinosaur sets this one back to 0, so it counts the seconds since the latest
        // selection.
        _dinosaurTimer += Clock.DeltaTime;
        _sessionTimer += Clock.DeltaTime;
        if (Input.DevKeyWentDown(Key.O))
            StartRoutine(SaveScreenCapture());
        if (Input.DevKeyWentDown(Key.D))
            Preferences.DeleteAll();
    }

    protected override void OnQuit() => SendSessionAnalytics();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SendSessionAnalytics();
        Unload(null, destroySelf: true);
        UnregisterMarkerEvents();
        UnregisterPopUpListeners();
        AudioManager.instance.StopTag(AudioNames.TAG_SFX);
    }

    private static DinoNames DinosaurIn(SceneConfig config)
    {
        if (config.Data == null)
            Log.Warning("Data given was null");
        // Null, or data of another type, becomes NONE, for which SelectDinosaur shows no help
        // screen.
        return config.Data as DinoNames? ?? DinoNames.NONE;
    }

    private static IEnumerable<WaitFor> SaveScreenCapture()
    {
        // The capture waits for the end of the frame, when the picture has been drawn.
        yield return WaitFor.EndOfFrame;
        var host = Host.Current;
        var capture = Screen.Capture();
        string name = FormattableString.Invariant($"{Clock.Now:yy-MM-dd-hh-mm-ss}DinoARScreen.png");
        host.Files.WriteWhole(Path.Combine(host.DataFolder, name), host.Pictures.EncodePng(capture));
        capture.Destroy();
    }

    private void SetupWith(SceneViewController? subScene)
    {
        // Both casts give null for a sub-scene of the wrong type, so only the fields that fit the
        // viewing mode are filled.
        KeepPlaneScene(subScene);
        imageTargetsViewController = subScene as ImageTargetsViewController;
        SetupScene();
        if (IsMarkerMode)
            SetupSceneVuforia();
        else
            SetupPlaneMode();
    }

    private void Initialization()
    {
        photoTaker?.RegisterPhotoFailureListener(ScreenshotSaveFail);
        if (IsMarkerMode)
            RegisterMarkerEvents();
        Log.Info("Init");
    }

    private void FadeOutOverlay()
    {
        if (loadingOverlay is not { } overlay)
            return;

        // Each image starts from its own alpha, so a half-transparent one fades from 0.5 and does
        // not jump to opaque first.
        foreach (var image in overlay.GetAllInChildren<UiImage>())
        {
            void SetAlpha(float alpha) => image.Color = image.Color.WithAlpha(alpha);
            Tween.Value(overlay, image.Color.A, 0, OverlayFadeSeconds, Ease.InOutCubic, SetAlpha)
                .Delayed(OverlayHoldSeconds);
        }

        // The images hold for 1 second and fade for 1, so the overlay is switched off after 2
        // seconds, when the fades are over.
        Tween.After(overlay, OverlayHoldSeconds + OverlayFadeSeconds, () => overlay.SetActive(false));
    }
}
