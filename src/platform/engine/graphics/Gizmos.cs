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
        Vector3 OnCircle(int step, Vector3 across, Vector3 up) =>
            center + (across * MathF.Cos(MathF.Tau * step / CircleSegments) + up * MathF.Sin(MathF.Tau * step / CircleSegments)) * radius;

        for (int step = 0; step < CircleSegments; step++)
        {
            DrawLine(OnCircle(step, Vectors.Right, Vectors.Up), OnCircle(step + 1, Vectors.Right, Vectors.Up));
            DrawLine(OnCircle(step, Vectors.Right, Vectors.Forward), OnCircle(step + 1, Vectors.Right, Vectors.Forward));
        }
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
}
