using CoreLib;

namespace Fossaro;

/// <summary>Turns a camera with the first finger, and lets it run out briefly after the lift.</summary>
public class ScreenTouchNavigator : ScreenInputHandler
{
    private const float SensitivityInPlay = 16;
    private const float SlowDownSeconds = 0.25f;

    public Camera camera = null!;

    /// <summary>Pixels per degree. It holds only while a scene is edited.</summary>
    public float touchSensitivity = 10;

    /// <summary>Pixels per step.</summary>
    public Vector3 rotationalVelocity;

    private Routine? _slowDown;

    public override bool HandleTouchDown(TouchData touchData)
    {
        _slowDown?.Stop();
        return false;
    }

    public override void HandleTouchUp(TouchData touchData)
    {
        _slowDown?.Stop();
        _slowDown = StartRoutine(DecelerateCamera());
    }

    public override void HandleTouchesUpdated()
    {
        if (InputManager.GetTouchData(Touch.PrimaryId) is not { } touch)
            return;

        var step = touch.CurLocation - touch.PrevLocation;
        if (step != Vector3.Zero)
            rotationalVelocity = step;
        if (Run.Current.IsPlaying)
            touchSensitivity = SensitivityInPlay;
        Turn(step);
    }

    protected virtual IEnumerable<WaitFor> DecelerateCamera()
    {
        var startVelocity = rotationalVelocity;
        float elapsed = 0;
        while (rotationalVelocity != Vector3.Zero)
        {
            Turn(rotationalVelocity);
            elapsed += Clock.PhysicsStep;
            rotationalVelocity = startVelocity * (1 - Maths.Progress(elapsed, SlowDownSeconds));
            yield return WaitFor.PhysicsStep;
        }
    }

    /// <summary>Of each turn only its own angle is kept, so the horizon never tilts.</summary>
    private void Turn(Vector3 pixels)
    {
        var view = camera.Transform;
        var angles = view.EulerAngles;

        view.Rotate(Vectors.Up, -pixels.X / touchSensitivity);
        angles.Y = view.EulerAngles.Y;
        view.EulerAngles = angles;

        view.Rotate(Vectors.Right, pixels.Y / touchSensitivity);
        angles.X = view.EulerAngles.X;
        view.EulerAngles = angles;
    }
}
