namespace Fossaro.Engine;

/// <summary>
/// What a camera saw, ready to be drawn behind the scene. It is either a <paramref name="Picture"/>, cropped to
/// cover the view, or <paramref name="Scenery"/>, which is cheaper to draw in place than to photograph first.
/// </summary>
/// <param name="Number">Grows with each frame that differs from the one before.</param>
/// <param name="FieldOfView">Vertical, in degrees, of the whole frame.</param>
/// <param name="Picture">The frame's pixels.</param>
/// <param name="Scenery">Unlit meshes in a space of their own, which neither hide the scene nor are lit by it.</param>
/// <param name="Viewpoint">From where the scenery is seen.</param>
public readonly record struct CameraFrame(
    long Number, float FieldOfView, Texture? Picture, IReadOnlyList<DrawItem>? Scenery = null, Pose Viewpoint = default)
{
    /// <summary>The vertical field of view of what is left of the frame when it covers a view of that aspect.</summary>
    public float VisibleFieldOfView(float viewAspect)
    {
        float visible = Picture == null ? 1 : MathF.Min(1, Picture.Aspect / viewAspect);
        float halfHeight = MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree) * visible;
        return 2 * MathF.Atan(halfHeight) * Maths.DegreesPerRadian;
    }
}
