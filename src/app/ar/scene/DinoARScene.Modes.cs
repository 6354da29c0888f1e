namespace Fossaro;

// The viewing mode, which outlives the scene, and the switch between modes.
public partial class DinoARScene
{
    public const int PlaneQualityLevel = 2;
    public const int MarkerQualityLevel = 3;

    private static readonly PerRun<ARSceneType> _arSceneType = new();
    private static readonly PerRun<ARSceneType> _chosenPlaneMode = new(() => ARSceneType.ARCORE);
    private static readonly PerRun<bool> _qualifiedForAR = new(() => true);
    private static readonly PerRun<bool> _isDVDOnly = new();

    private bool _isSwitchingMode;

    public enum ARSceneType
    {
        /// <summary>The dinosaur stands on a printed marker.</summary>
        VUFORIA = 0,

        /// <summary>It stands on a plane, on Android.</summary>
        ARCORE = 1,

        /// <summary>It stands on a plane, on iOS.</summary>
        ARKIT = 2,
    }

    /// <summary>The mode of the next load of this scene.</summary>
    public static ARSceneType arSceneType
    {
        get => _arSceneType.Value;
        set
        {
            _arSceneType.Value = value;
            if (IsPlaneMode)
                _chosenPlaneMode.Value = value;
        }
    }

    /// <summary>Whether the device may use a plane mode.</summary>
    public static bool qualifiedForAR { get => _qualifiedForAR.Value; set => _qualifiedForAR.Value = value; }

    /// <summary>Marker mode is limited to the DVD case, and has no dinosaur menu.</summary>
    public static bool IsDVDOnly { get => _isDVDOnly.Value; set => _isDVDOnly.Value = value; }

    public static bool IsMarkerMode => arSceneType == ARSceneType.VUFORIA;

    public static bool IsPlaneMode => !IsMarkerMode;

    private static Scenes.Names SubScene => arSceneType switch
    {
        ARSceneType.ARCORE => Scenes.Names.ARCore,
        ARSceneType.ARKIT => Scenes.Names.ARKit,
        _ => Scenes.Names.ImageTargets,
    };

    /// <summary>Loads this scene afresh, without a dinosaur, in the other mode.</summary>
    public void LoadOtherScene()
    {
        if (_isSwitchingMode)
            return;

        _isSwitchingMode = true;
        SwitchMode();
        Managers.Scene.LoadScene(Scenes.Names.DinoARScene);
    }

    private static void SwitchMode()
    {
        if (IsPlaneMode)
        {
            Log.Info("LOADING VUFORIA");
            Quality.Level = MarkerQualityLevel;
            arSceneType = ARSceneType.VUFORIA;
            IsDVDOnly = true;
        }
        else if (qualifiedForAR)
        {
            Log.Info("LOADING AR CORE");
            Quality.Level = PlaneQualityLevel;
            arSceneType = _chosenPlaneMode.Value;
        }
        else
        {
            IsDVDOnly = !IsDVDOnly;
        }
    }
}
