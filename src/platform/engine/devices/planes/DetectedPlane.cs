namespace Fossaro.Engine;

/// <summary>The part of a level surface that has been seen so far. The tracker changes it as it grows.</summary>
public sealed class DetectedPlane(string identifier) : Asset
{
    public string Identifier { get; } = identifier;

    /// <summary>The centre, with y along the normal.</summary>
    public Pose Pose { get; set; } = Pose.Identity;

    /// <summary>The size along the plane's own x and z.</summary>
    public Vector2 Size { get; set; }

    public bool IsTracking { get; set; }
}
