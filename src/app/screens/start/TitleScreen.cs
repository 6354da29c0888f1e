using CoreLib;

namespace Fossaro;

/// <summary>The title. It stays until the camera may be used, picks the first language, and then moves on.</summary>
public sealed partial class TitleScreen : SceneViewController
{
    private const float WidestSquarishAspect = 1.4f;
    private const float SecondsOnShow = 4;
    private const string FirstStartLanguageKey = "FirstStartLanguage";
    private static readonly PerRun<bool> _alreadyDidCameraPermissionCheck = new();

    /// <summary>The variant for squarer screens, which covers the wide one.</summary>
    public SceneObject titleOBJIpad = null!;

    private bool _loadingNextScene;

    public void NextScene()
    {
        if (!_cameraPermissionsHaveBeenConfirmed)
        {
            Log.Info("Can't continue until camera permissions check is complete");
            return;
        }

        if (_loadingNextScene)
            return;

        _loadingNextScene = true;
        _alreadyDidCameraPermissionCheck.Value = true;
        Tween.After(Owner, SecondsOnShow, () => Managers.Scene.LoadScene(Scenes.Names.SafetyWarning));
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(StartRoutine());
        ChooseTitleScreen();
    }

    private static void ChooseFirstLanguage()
    {
        if (Preferences.HasKey(FirstStartLanguageKey))
            return;

        Preferences.SetInt(FirstStartLanguageKey, 1);
        if (App.FirstStartLanguage == App.French)
            App.instance.SwitchLanguage(App.French);
    }

    private void ChooseTitleScreen() => titleOBJIpad.SetActive(Screen.Aspect < WidestSquarishAspect);

    private IEnumerable<WaitFor> StartRoutine()
    {
        Log.Info("Checking camera permissions");

        // Before the check, so that the reason for asking is given in a language that the user reads.
        ChooseFirstLanguage();
        _cameraPermissionsHaveBeenConfirmed |= _alreadyDidCameraPermissionCheck.Value;
        while (!_cameraPermissionsHaveBeenConfirmed)
        {
            CheckForCameraPermissions();
            yield return WaitFor.PhysicsStep;
        }

        Log.Info("Camera permissions have been confirmed");
        NextScene();
    }
}
