namespace Fossaro.Engine;

/// <summary>Finds printed pictures in the frames of the host's camera. All members are for the main thread.</summary>
public interface IMarkerTracker
{
    /// <summary>Why tracking did not start, or has broken off.</summary>
    MarkerError Error { get; }

    /// <summary>
    /// The frame in which the current poses were measured, and so the one to show. Null until there is one.
    /// </summary>
    CameraFrame? Frame { get; }

    /// <summary>The pixels of <see cref="Frame"/>. Valid during this frame of the app only.</summary>
    Texture? Pixels { get; }

    /// <summary>Opens the camera and starts looking, without blocking. It may be started again after a stop.</summary>
    void Start(IReadOnlyList<MarkerTarget> targets);

    void Stop();

    /// <summary>
    /// Where a target lies relative to the camera, or null while it is not seen. A marker is one unit wide, with its
    /// origin at its centre, y out of the paper and z toward its top edge.
    /// </summary>
    Pose? PoseOf(string targetName);
}
