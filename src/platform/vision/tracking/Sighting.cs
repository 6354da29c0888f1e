namespace Fossaro.Vision;

/// <summary>A target as one frame shows it.</summary>
/// <param name="Corners">
/// Its top left, top right, bottom right and bottom left corner, in pixels from the frame's top left corner.
/// </param>
/// <param name="Pose">Its pose, steadied over the frames before.</param>
public sealed record Sighting(PictureTarget Target, IReadOnlyList<Vector2> Corners, TargetPose Pose);
