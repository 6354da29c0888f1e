/*
 * Answers whether ARCore can be used and runs its hit tests. Creating the instance starts the
 * availability check, whose pending result is kept in status: ARCoreUtilsExtra waits for it, and
 * arSDKState translates it into an ARSupportedType. Hit tests go to the scene's ARCoreController.
 */
namespace Fossaro;

/// <summary>Plane tracking on Android. Its first use starts the check of whether it is available.</summary>
public sealed class ARCoreUtils : IARUtils
{
    private static readonly PerRun<ARCoreUtils> _instance = new(() => new ARCoreUtils());
    private static readonly Vector3 Nowhere = new(9999);

    private ARCoreController? _controller;

    private ARCoreUtils()
    {
    }

    public static ARCoreUtils Instance => _instance.Value;

    public Pending<PlaneAvailability> status { get; } = Host.Current.Planes.CheckAvailability();

    public ARSupportedType arSDKState
    {
        get
        {
            // The result is read only once the check is done; until then callers get NOT_COMPLETE,
            // which differs from UNKNOWN, the answer for a finished check with any other outcome.
            var (state, line) =
                status.IsDone ? Interpret(status.Result) : (ARSupportedType.NOT_COMPLETE, "Not Complete");
            Log.Info(line);
            return state;
        }
    }

    public ARHitDetails GetHit(Vector3 point, ARHitTestResultType[]? hitTypes)
    {
        // The controller is looked up on first use and again after it has been destroyed, as this
        // instance can outlast it. The hit types are not used here.
        if (!_controller.Exists())
            _controller = Find.First<ARCoreController>();
        if (_controller != null)
            return _controller.GetHit(point);

        Log.Warning("ARCore Controller doesn't exist");
        return ARHitDetails.None with { position = Nowhere };
    }

    private static (ARSupportedType State, string Line) Interpret(PlaneAvailability availability) => availability switch
    {
        PlaneAvailability.DeviceNotCapable => (ARSupportedType.NOT_SUPPORTED, "IsSupported: UNSUPPORTED DEVICE"),
        PlaneAvailability.NotInstalled =>
            (ARSupportedType.SUPPORTED_NOTINSTALLED, "IsSupported: SUPPORTED DEVICE and NOT installed"),
        PlaneAvailability.TooOld =>
            (ARSupportedType.SUPPORTED_NOTINSTALLED, "IsSupported: SUPPORTED DEVICE, installed but APK TOO OLD"),
        PlaneAvailability.Installed => (ARSupportedType.SUPPORTED, "IsSupported: Supported and installed"),
        _ => (ARSupportedType.UNKNOWN, "IsSupported: Unknown"),
    };
}
