namespace Fossaro.Engine;

/// <summary>
/// Lines and quads in the world, which are drawn in the frame in which they are given and then forgotten.
/// </summary>
public sealed class ImmediateDrawing : Renderer
{
    private const float LineWidthInPixels = 2;

    [NotCloned]
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    [NotCloned]
    private readonly List<(Vector3[] Corners, Color Color)> quads = [];

    private int givenInFrame;

    public ImmediateDrawing() => SharedMaterial = new Material(Shaders.Unlit) { Blend = Blend.Alpha, Cull = Cull.None };

    /// <summary>The lines given last.</summary>
    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    public override Bounds Bounds => new(Transform.Position, Transform.Position);

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        ForgetEarlierFrames();
        lines.Add((from, to, color));
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        ForgetEarlierFrames();
        quads.Add(([a, b, c, d], color));
    }

    protected internal override DrawItem? Describe(Camera camera)
    {
        ForgetEarlierFrames();
        var all = lines.Select(line => (Corners: Ribbon(line.From, line.To, camera), line.Color)).Concat(quads)
            .ToList();
        var mesh = new Mesh
        {
            Positions = [.. all.SelectMany(quad => quad.Corners)],
            Colors = [.. all.SelectMany(quad => Enumerable.Repeat(quad.Color, 4))],
            Indices = [.. all.SelectMany((_, quad) => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))],
        };
        return all.Count > 0 ? Item(mesh, Matrix4x4.Identity) : null;
    }

    private static Vector3[] Ribbon(Vector3 from, Vector3 to, Camera camera)
    {
        var (start, end) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
        var side = Vector3.Cross((end - start).XY().WithZ(), Vectors.Forward).Normalized() * LineWidthInPixels / 2;
        return [.. new[] { start - side, start + side, end + side, end - side }.Select(camera.ScreenToWorld)];
    }

    private void ForgetEarlierFrames()
    {
        if (givenInFrame == Clock.Frame)
            return;

        givenInFrame = Clock.Frame;
        lines.Clear();
        quads.Clear();
    }
}
