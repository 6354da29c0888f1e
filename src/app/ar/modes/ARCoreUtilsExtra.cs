/*
 * Runs the wait for ARCoreUtils.status as a routine, which needs a component, and then calls the
 * registered listeners. The instance makes its own scene object on first use. Listeners should
 * register before StartCheckAvailability, since a completed check is not repeated for those who
 * come later.
 */
namespace Fossaro;

/// <summary>Waits for ARCore's availability check, and tells its listeners when the answer is in.</summary>
public sealed class ARCoreUtilsExtra : Component
{
    private static readonly PerRun<ARCoreUtilsExtra?> _instance = new();

    private event Action? ApkAvaibilityStatusComplete;

    public static ARCoreUtilsExtra Instance
    {
        get
        {
            // A destroyed object counts as missing too, so a new one is made then, without the old
            // one's listeners.
            if (!_instance.Value.Exists())
            {
                _instance.Value = SceneObject.Create(nameof(ARCoreUtilsExtra)).Add<ARCoreUtilsExtra>();
                _instance.Value.Owner.KeepAcrossScenes();
            }

            return _instance.Value;
        }
    }

    public void RegisterApkAvaibilityStatusCompleteListener(Action listener) => ApkAvaibilityStatusComplete += listener;

    public void UnregisterApkAvaibilityStatusCompleteListener(Action listener) =>
        ApkAvaibilityStatusComplete -= listener;

    public void DispatchApkAvaibilityStatusComplete() => ApkAvaibilityStatusComplete?.Invoke();

    public void StartCheckAvailability()
    {
        Log.Info("Starting apk availability check 111");
        // Each call starts a routine of its own, and so ends in its own dispatch.
        StartRoutine(CheckAvailability());
    }

    private IEnumerable<WaitFor> CheckAvailability()
    {
        Log.Info("Starting apk availability check");
        var status = ARCoreUtils.Instance.status;
        Log.Info("MADE IT");
        yield return WaitFor.PhysicsStep;
        yield return status;
        yield return WaitFor.PhysicsStep;
        DispatchApkAvaibilityStatusComplete();
    }
}
