namespace Fossaro.Engine;

/// <summary>
/// Runs the plane tracker while it is enabled, and makes the camera on its object see what the device's camera sees.
/// </summary>
public sealed class PlaneSession : Component
{
    public static bool IsAnyPlaneTracking
    {
        get
        {
            var planes = Host.Current.Planes.Planes;
            for (int index = 0; index < planes.Count; index++)
            {
                if (planes[index].IsTracking)
                    return true;
            }

            return false;
        }
    }

    protected override void OnEnabled()
    {
        Host.Current.Planes.Start();
        FollowDevice();
    }

    protected override void OnUpdate() => FollowDevice();

    protected override void OnDisabled() => Host.Current.Planes.Stop();

    private void FollowDevice()
    {
        Transform.Pose = Host.Current.Planes.CameraPose;
        if (Owner.Get<Camera>() is not { } camera)
            return;

        camera.Backdrop = Host.Current.Camera?.Frame;
        if (camera.Backdrop is { } frame)
            camera.FieldOfView = frame.VisibleFieldOfView(camera.Aspect);
    }
}
