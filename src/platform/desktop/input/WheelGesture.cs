namespace Fossaro.Desktop;

/// <summary>What two fingers do when the wheel turns.</summary>
public enum WheelGesture
{
    Pinch,
    Twist,
}
