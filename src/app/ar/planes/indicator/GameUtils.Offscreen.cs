namespace Fossaro;

// Whether something can be seen, and which way it lies when it cannot.
public static partial class GameUtils
{
    /// <summary>How far the indicator keeps from the edges, as a share of the screen's height.</summary>
    private const float IndicatorMargin = 125f / 1125;

    private static readonly Vector3[] ProbeDirections =
        [Vector3.Zero, Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward, Vectors.Up, -Vectors.Up];

    /// <summary>True when the object's position, or a point as far from it as the object reaches, is in view.</summary>
    public static bool IsOnScreen(SceneObject in_object)
    {
        float extent = SharedUtils.FindLargestExtentValue(in_object);
        var pose = in_object.Transform.Pose;
        foreach (var direction in ProbeDirections)
        {
            if (CameraUtils.IsOnScreen(pose.TransformPoint(direction * extent)))
                return true;
        }

        return false;
    }

    /// <summary>Hides the indicator, or puts it at the edge of the screen with its top toward the target.</summary>
    public static void UpdateOffscreenIndicator(SceneObject indicator, SceneObject target)
    {
        if (Camera.Main is not { } camera)
            return;

        indicator.SetActive(!IsOnScreen(target));
        if (!indicator.ActiveSelf)
            return;

        var margin = new Vector2(Screen.Height * IndicatorMargin);
        var viewport = camera.WorldToViewport(target.Transform.Position);
        var place = Vector2.Clamp(camera.WorldToScreen(target.Transform.Position).XY(), margin, Screen.Size - margin);
        var direction = (viewport.XY() - Rect.Unit.Center).Normalized();

        // What is behind the camera comes out mirrored, and is reached by turning round.
        if (viewport.Z <= 0)
        {
            place = new Vector2(place.X < Screen.Center.X ? Screen.Width - margin.X : margin.X, Screen.Center.Y);
            direction = viewport.X > 0.5f ? -Vector2.UnitX : Vector2.UnitX;
        }

        indicator.Transform.Position = place.WithZ();
        indicator.Transform.Rotation = Rotations.Euler(0, 0, direction.AngleDifference(direction, Vector2.UnitY));
    }
}
