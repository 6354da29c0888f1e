using Fossaro.Engine;

namespace Fossaro.Vision;

/// <summary>A target as one frame shows it.</summary>
/// <param name="Corners">
/// Its top left, top right, bottom right and bottom left corner, in pixels from the frame's top left corner.
/// </param>
/// <param name="Pose">
/// Its pose in the camera's space, steadied over the frames before. The target is one unit wide, with its origin at
/// its centre, y out of the paper and z toward its top edge.
/// </param>
public sealed record Sighting(PictureTarget Target, IReadOnlyList<Vector2> Corners, Pose Pose);
