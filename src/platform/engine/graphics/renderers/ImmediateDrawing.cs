/*
 * Collects shapes through Line and Quad and turns them into one mesh for each camera in Describe.
 * All three first call ForgetEarlierFrames, which empties the lists once the frame number has
 * changed, so one frame's shapes last for all its cameras.
 */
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

    public ImmediateDrawing() => SharedMaterial = Material.Transparent();

    /// <summary>The lines given last.</summary>
    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        ForgetEarlierFrames();
        lines.Add((from, to, color));
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        ForgetEarlierFrames();
        // Turns the order round the quad into two rows, as Ribbon also gives its corners.
        quads.Add(([a, b, d, c], color));
    }

    protected internal override DrawItem? Describe(Camera camera)
    {
        // Needed here too, or the last shapes would stay on screen when a later frame gives none.
        ForgetEarlierFrames();
        var drawn = new QuadBatch();
        foreach (var (from, to, color) in lines)
            drawn.Add(Ribbon(from, to, camera), color, Rect.Unit);
        foreach (var (corners, color) in quads)
            drawn.Add(corners, color, Rect.Unit);
        return Item(drawn.Finish(), Matrix4x4.Identity);
    }

    private static Vector3[] Ribbon(Vector3 from, Vector3 to, Camera camera)
    {
        var (start, end) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
        // Worked out on screen, so that a line is 2 pixels wide at any distance, one to each side.
        // The side leaves z alone, so each corner returns to the world at its own end's depth.
        var side = Vector3.Cross((end - start).XY().WithZ(), Vectors.Forward).Normalized() * LineWidthInPixels / 2;
        return [.. new[] { start - side, start + side, end - side, end + side }.Select(camera.ScreenToWorld)];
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
