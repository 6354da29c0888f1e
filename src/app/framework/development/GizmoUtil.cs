namespace CoreLib;

/// <summary>Lines and arrows for whoever edits a scene.</summary>
public static class GizmoUtil
{
    private static readonly PerRun<bool> _isDebug = new();

    /// <summary>Draws them while the app is playing too.</summary>
    public static bool IsDebug { get => _isDebug.Value; set => _isDebug.Value = value; }

    public static void DrawLine(Vector3 source, Vector3 target)
    {
        if (IsDebug)
            Gizmos.DrawDebugLine(source, target);
        else
            Gizmos.DrawLine(source, target);
    }

    public static void DrawRay(Vector3 source, Vector3 direction) => DrawLine(source, source + direction);

    public static Quaternion AxisRotation(Vector3 axis, float angle) => Rotations.Euler(axis * angle);

    /// <summary>An arrow with two heads at right angles, so that it reads from any side.</summary>
    public static void DrawArrow(
        Vector3 source, Vector3 target, bool isClosed, float arrowHeadLength, float arrowHeadAngle)
    {
        DrawLine(source, target);
        DrawArrowEnd2D(isClosed, source, target, arrowHeadLength, arrowHeadAngle, Vectors.Right);
        DrawArrowEnd2D(isClosed, source, target, arrowHeadLength, arrowHeadAngle, Vectors.Up);
    }

    /// <summary>An arrow whose head lies in the xy plane.</summary>
    public static void DrawArrow2D(
        Vector3 source, Vector3 target, bool isClosed, float arrowHeadLength, float arrowHeadAngle)
    {
        DrawArrowLine(source, target, isClosed, arrowHeadLength, arrowHeadAngle);
        var axis = source.X != target.X ? Vectors.Right : Vectors.Up;
        DrawArrowEnd2D(isClosed, source, target, arrowHeadLength, arrowHeadAngle, axis);
    }

    /// <summary>The shaft, which stops at the base of a closed head.</summary>
    public static void DrawArrowLine(
        Vector3 source, Vector3 target, bool isClosed, float arrowHeadLength, float arrowHeadAngle)
    {
        float gap = isClosed ? MathF.Cos(arrowHeadAngle * Maths.RadiansPerDegree) * arrowHeadLength : 0;
        DrawLine(source, target - (target - source).Normalized() * gap);
    }

    public static void DrawArrowEnd2D(
        bool isClosed, Vector3 source, Vector3 target, float arrowHeadLength, float arrowHeadAngle, Vector3 axis)
    {
        if (source == target)
            return;

        var backward = Rotations.Looking(source - target);
        Vector3 Barb(float angle) => (backward * AxisRotation(axis, angle)).Rotate(Vectors.Forward) * arrowHeadLength;

        DrawRay(target, Barb(arrowHeadAngle));
        DrawRay(target, Barb(-arrowHeadAngle));
        if (isClosed)
            DrawLine(target + Barb(arrowHeadAngle), target + Barb(-arrowHeadAngle));
    }
}
