namespace Fossaro.Engine;

public enum CameraStatus
{
    Closed,
    Opening,
    Running,

    /// <summary>The user or the system refused it.</summary>
    Denied,

    /// <summary>It is busy, missing or was unplugged.</summary>
    Unavailable,
}

/// <summary>The device's camera: a webcam, a file or the room.</summary>
public interface ICameraFeed
{
    CameraStatus Status { get; }

    /// <summary>The newest frame, or null before the first.</summary>
    CameraFrame? Frame { get; }

    /// <summary>Never blocks; <see cref="Status"/> tells how it went.</summary>
    void Open();

    void Close();

    /// <summary>
    /// Copies the newest frame's pixels into a picture, which is resized to fit. False without a frame.
    /// </summary>
    bool CopyPixels(Texture into);
}
