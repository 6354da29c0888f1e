namespace Fossaro.Engine;

/// <summary>The pixels in which the marker camera can hand out its frames.</summary>
public enum FrameFormat
{
    /// <summary>One byte each of red, green and blue.</summary>
    RGB888,
}
