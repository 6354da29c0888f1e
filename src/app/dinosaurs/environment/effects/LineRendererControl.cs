namespace Fossaro;

/// <summary>Keeps its object's line stretched between two others.</summary>
public sealed class LineRendererControl : Component
{
    /// <summary>The picture repeats along the line, rather than stretching with it.</summary>
    public bool isTileable;

    public Transform? Start;
    public Transform? End;
    public float lengthStretch = 5;
    public float lengthFactor = 5;

    public void Initialize(Transform _start, Transform _end) => (Start, End) = (_start, _end);

    protected override void OnLateUpdate()
    {
        if (!Start.Exists() || !End.Exists() || Owner.Get<LineRenderer>() is not { Points.Length: >= 2 } line)
            return;

        line.IsInWorld = true;
        (line.Points[0], line.Points[1]) = (Start.Position, End.Position);
        if (!isTileable)
            return;

        lengthFactor = Vector3.Distance(Start.Position, End.Position) * lengthStretch;
        line.Material.SetTextureScale(Material.MainTextureProperty, new Vector2(lengthFactor, 1));
    }
}
