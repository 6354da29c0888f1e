namespace Fossaro;

/// <summary>Angles, lines and bounds. Angles are in degrees unless a name says radians.</summary>
public static class MathHelper
{
    public static bool Approximately(float a, float b, float tolerance) => !(tolerance < MathF.Abs(a - b));

    /// <summary>The clockwise angle from one vector to the other, in 0..360.</summary>
    public static float AngleDifferance(Vector2 FromVector, Vector2 ToVector)
    {
        float angle = Vectors.Angle(FromVector, ToVector);
        return Vector2.Cross(FromVector, ToVector) > 0 ? 360 - angle : angle;
    }

    /// <summary>The shortest signed turn, in -180..180.</summary>
    public static float DifferenceBetweenAngles(float StartAngle, float EndAngle)
    {
        float turn = (EndAngle - StartAngle) % 360;
        return turn switch
        {
            < -180 => turn + 360,
            > 180 => turn - 360,
            _ => turn,
        };
    }

    /// <summary>The nearest point of the endless line through the start and the end.</summary>
    public static Vector3 FindClosestPoint(Vector3 StartPoint, Vector3 EndPoint, Vector3 CurentPoint)
    {
        var direction = (EndPoint - StartPoint).Normalized();
        return StartPoint + direction * Vector3.Dot(CurentPoint - StartPoint, direction);
    }

    public static Vector2 RotateVector2Degrees(Vector2 vector, float angle) =>
        RotateVector2Radians(vector, angle * Maths.RadiansPerDegree);

    public static Vector2 RotateVector2Radians(Vector2 vector, float angle)
    {
        Log.Info($"Vector Before: {vector}");
        var (sin, cos) = MathF.SinCos(angle);
        var turned = new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        Log.Info($"Vector After: {turned}");
        return turned;
    }

    public static void UpdateBoundsMin(ref Bounds bounds, Vector3 minPoint) =>
        bounds.Min = Vector3.Min(bounds.Min, minPoint);

    public static void UpdateBoundsMax(ref Bounds bounds, Vector3 maxPoint) =>
        bounds.Max = Vector3.Max(bounds.Max, maxPoint);

    public static void UpdateBounds(ref Bounds startBounds, Bounds addBounds)
    {
        UpdateBoundsMin(ref startBounds, addBounds.Min);
        UpdateBoundsMax(ref startBounds, addBounds.Max);
    }

    /// <summary>A routine that blends the object's shared material from white toward a colour.</summary>
    public static IEnumerable<WaitFor> DimScreenOverlay(SceneObject dimObj, Color dimColor, float lerpTime)
    {
        for (float elapsed = 0; elapsed < lerpTime; elapsed += Clock.DeltaTime)
        {
            dimObj.Get<Renderer>()?.SharedMaterial?.Color = Color.Lerp(Color.White, dimColor, elapsed / lerpTime);
            yield return WaitFor.NextFrame;
        }
    }
}
