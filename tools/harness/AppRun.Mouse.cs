using Fossaro.Desktop;
using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

// The wheel as a stand-in for two fingers, through the same code as in the real window.
public sealed partial class AppRun
{
    private const float SecondsForFingersToLeave = 1;

    public Mouse Mouse => field ??= new Mouse(Run.Input);

    /// <summary>Turns the wheel, by default in the middle of the window, and waits until the gesture is over.</summary>
    public AppRun Wheel(float notches, WheelGesture gesture = WheelGesture.Pinch, Vector2? at = null)
    {
        Mouse.Move(at ?? Screen.Center);
        Mouse.Wheel(notches, gesture);
        return Wait(SecondsForFingersToLeave);
    }
}
