namespace Fossaro.Room;

/// <summary>The optics of the room's camera. Its picture always has the window's shape.</summary>
internal static class Lens
{
    /// <summary>Vertical, in degrees: room above a grown dinosaur whose feet are in the middle.</summary>
    public const float FieldOfView = 64;

    /// <summary>The size of the view one metre ahead.</summary>
    private static Vector2 ViewSize =>
        new Vector2(Screen.Aspect, 1) * 2 * MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);

    public static Ray RayThrough(Pose eye, Vector2 viewportPoint)
    {
        var direction = ((viewportPoint - Rect.Unit.Center) * ViewSize).WithZ(1);
        return new Ray(eye.Position, eye.Rotation.Rotate(direction).Normalized());
    }
}
