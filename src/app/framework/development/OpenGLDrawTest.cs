/*
 * Adds an ImmediateDrawing at the start, takes over its material, and issues both shapes anew in
 * every late update.
 */
namespace Fossaro;

/// <summary>Tries immediate drawing: a line and a quad in a slowly changing colour.</summary>
public sealed class OpenGLDrawTest : Component
{
    public Material? lineMaterial;

    private ImmediateDrawing _drawing = null!;

    protected override void OnStart()
    {
        _drawing = Owner.Add<ImmediateDrawing>();
        lineMaterial = _drawing.Material;
    }

    protected override void OnLateUpdate()
    {
        float time = Clock.Time;
        // Each channel swings between 0 and its own limit, so the three drift apart: at time 0.5
        // they are 0.364, 0.5 and 0.24.
        var color = new Color(Maths.PingPong(time, 0.432f), Maths.PingPong(time, 0.787f), Maths.PingPong(time, 0.37f));
        _drawing.Line(new(2, 0, 0), new(-5, 0, 0), color);
        _drawing.Quad(new(0, 0, 0), new(0, 3, 10), new(6, 5, 0), new(5, 0, 0), color);
    }
}
