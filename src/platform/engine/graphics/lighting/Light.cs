namespace Fossaro.Engine;

public enum LightKind
{
    /// <summary>
    /// Shines along the object's forward direction. The first one lights the scene and casts its shadows.
    /// </summary>
    Directional,
    Point,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 10;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnabled() => Live<Light>.All.Add(this);

    protected override void OnDisabled() => Live<Light>.All.Remove(this);
}
