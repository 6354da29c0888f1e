namespace Fossaro;

/// <summary>Makes the camera on its object see as the main camera does.</summary>
public sealed class CopyTransformPosition : Component
{
    private Camera? _camera;

    protected override void OnStart() => _camera = Owner.Get<Camera>();

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } main)
            return;

        _camera?.FieldOfView = main.FieldOfView;
        Transform.Pose = main.Transform.Pose;
    }
}
