namespace Fossaro.Engine;

/// <summary>Lines over the scene for whoever is working on it. Each is drawn for one frame.</summary>
public static class Gizmos
{
    private const int CircleSegments = 12;

    private static readonly PerRun<Color> ColorCell = new(() => Color.White);
    private static readonly PerRun<ImmediateDrawing?> DrawingCell = new();

    /// <summary>Gizmos show only while a scene is edited.</summary>
    public static bool AreShown => !Run.Current.IsPlaying;

    public static Color Color { get => ColorCell.Value; set => ColorCell.Value = value; }

    public static void DrawLine(Vector3 from, Vector3 to)
    {
        if (AreShown)
            DrawDebugLine(from, to);
    }

    public static void DrawSphere(Vector3 center, float radius)
    {
        DrawCircle(center, Vectors.Right * radius, Vectors.Up);
        DrawCircle(center, Vectors.Right * radius, Vectors.Forward);
    }

    /// <summary>A line that shows while the app is playing too.</summary>
    public static void DrawDebugLine(Vector3 from, Vector3 to)
    {
        if (!DrawingCell.Value.Exists())
        {
            DrawingCell.Value = SceneObject.Create("Gizmos").Add<ImmediateDrawing>();
            DrawingCell.Value.Material.TestsDepth = false;
        }

        DrawingCell.Value.Line(from, to, Color);
    }

    private static void DrawCircle(Vector3 center, Vector3 spoke, Vector3 axis)
    {
        var step = Rotations.AboutAxis(axis, 360f / CircleSegments);
        for (int segment = 0; segment < CircleSegments; segment++)
        {
            var next = step.Rotate(spoke);
            DrawLine(center + spoke, center + next);
            spoke = next;
        }
    }
}
