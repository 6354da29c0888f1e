namespace Fossaro.Launcher;

/// <summary>What stands in for the phone's camera.</summary>
public abstract record CameraChoice
{
    /// <summary>A webcam if there is one, else the room.</summary>
    public sealed record Auto : CameraChoice;

    public sealed record Room : CameraChoice;

    public sealed record Webcam(int Index) : CameraChoice;

    /// <summary>A video or picture file.</summary>
    public sealed record File(string Path) : CameraChoice;
}
