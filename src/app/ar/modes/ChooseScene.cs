/*
 * Starts the availability check shortly after the scene does, and opens the scene that suits the
 * answer. OnStart registers Choose with ARCoreUtilsExtra before CheckSoon starts the check, so the
 * answer cannot be missed. Choose prefers ARKit, then ARCore, and otherwise takes marker mode.
 */
namespace Fossaro;

/// <summary>Picks the best viewing mode that the device supports, once in a run.</summary>
public sealed class ChooseScene : Component
{
    private const float SecondsBeforeCheck = 1;

    private static readonly PerRun<bool> _hasChosen = new();

    private ARCoreUtilsExtra? _availability;

    protected override void OnStart()
    {
        Log.Info("CHOOSE SCENE START");
        if (_hasChosen.Value)
        {
            Log.Info("CHOOSE SCENE ALREADY HAPPENED");
            return;
        }

        // Set before the wait, so that another ChooseScene that starts meanwhile does not choose
        // as well.
        _hasChosen.Value = true;
        _availability = ARCoreUtilsExtra.Instance;
        _availability.RegisterApkAvaibilityStatusCompleteListener(Choose);
        StartRoutine(CheckSoon(_availability));
    }

    /// <summary>
    /// ARCoreUtilsExtra is kept across scenes and would otherwise go on holding Choose. The field
    /// is null when OnStart returned early.
    /// </summary>
    protected override void OnDestroyed() => _availability?.UnregisterApkAvaibilityStatusCompleteListener(Choose);

    private static IEnumerable<WaitFor> CheckSoon(ARCoreUtilsExtra availability)
    {
        yield return WaitFor.Seconds(SecondsBeforeCheck);
        availability.StartCheckAvailability();
    }

    private static void Choose()
    {
        if (ARKitUtils.Instance.arSDKState == ARSupportedType.SUPPORTED)
        {
            Enter(DinoARScene.ARSceneType.ARKIT, "Load ARKit scene");
            return;
        }

        switch (ARCoreUtils.Instance.arSDKState)
        {
            case ARSupportedType.SUPPORTED:
                Enter(DinoARScene.ARSceneType.ARCORE, "Loading AR Core Scene");
                break;
            // No mode is entered yet; ARInstall does that once the install request is answered.
            case ARSupportedType.SUPPORTED_NOTINSTALLED:
                Log.Info("Loading install scene");
                Managers.Scene.LoadScene(Scenes.Names.ARCore_Install);
                break;
            // Covers NOT_SUPPORTED, UNKNOWN and NOT_COMPLETE, so an unclear answer also leads to
            // marker mode.
            default:
                Log.Info("Loading Vuforia");
                Enter(DinoARScene.ARSceneType.VUFORIA, "Loading Vuforia");
                break;
        }
    }

    private static void Enter(DinoARScene.ARSceneType mode, string line)
    {
        Log.Info(line);
        ARModes.Enter(mode);
    }
}
