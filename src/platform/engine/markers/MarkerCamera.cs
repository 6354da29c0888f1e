namespace Fossaro.Engine;

/// <summary>
/// Runs the marker tracker for the scene's <see cref="ImageTarget"/>s, and shows its frames behind the
/// <see cref="Camera"/> on this object. The first target in view lies level at the world's origin and the camera moves
/// about it, so that light and rain come from above the paper however that is held.
/// </summary>
public sealed class MarkerCamera : Component
{
    private ImageTarget[] targets = [];
    private MarkerError reportedError;
    private bool hasStarted;

    private static IMarkerTracker? Tracker => Host.Current.Markers;

    protected override void OnStart()
    {
        targets = [.. Live<ImageTarget>.All];
        var printed = targets.Where(target => target.Picture != null);
        Tracker?.Start([.. printed.Select(target => new MarkerTarget(target.TrackableName, target.Picture!))]);
    }

    protected override void OnUpdate()
    {
        ShowFrame();
        PlaceCameraAndTargets();
        ReportProgress();
        foreach (var target in targets)
            target.Report(PoseOf(target) == null ? MarkerStatus.NoPose : MarkerStatus.Tracked);
    }

    protected override void OnDestroyed() => Tracker?.Stop();

    private static Pose? PoseOf(ImageTarget target) =>
        Tracker?.PoseOf(target.TrackableName) is { } pose
            ? pose with { Position = pose.Position * target.Width }
            : null;

    private void ShowFrame()
    {
        var camera = Owner.Get<Camera>()!;
        camera.Backdrop = Tracker?.Frame;
        if (camera.Backdrop is { } frame)
            camera.FieldOfView = frame.VisibleFieldOfView(camera.Aspect);
    }

    private void PlaceCameraAndTargets()
    {
        bool isCameraPlaced = false;
        foreach (var target in targets)
        {
            if (PoseOf(target) is not { } seen)
                continue;

            if (!isCameraPlaced)
            {
                Owner.Get<GyroscopeCamera>()?.LetGo();
                Transform.Pose = seen.Inverse;
                isCameraPlaced = true;
            }

            target.Transform.Pose = Transform.Pose.TransformPose(seen);
        }
    }

    private void ReportProgress()
    {
        var error = Tracker?.Error ?? MarkerError.DeviceNotSupported;
        if (error != MarkerError.None && error != reportedError)
        {
            reportedError = error;
            MarkerTracking.RaiseFailed(error);
        }

        if (!hasStarted && Tracker?.Frame != null)
        {
            hasStarted = true;
            MarkerTracking.RaiseStarted();
        }
    }
}
