namespace Fossaro;

/// <summary>Gives its object the pose of the main camera, whatever its parent follows.</summary>
public sealed class StayAtCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Pose = camera.Transform.Pose;
    }
}
