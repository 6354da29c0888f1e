namespace Fossaro.Engine;

/// <summary>Shafts of light that fan out across the view.</summary>
public sealed class LightRays() : ScreenEffect(Shapes.Quad())
{
    /// <summary>The colour at their source. Its alpha is their strength.</summary>
    public Color FirstColor { get; set; } = Color.White;

    /// <summary>The colour that they take on further out.</summary>
    public Color SecondColor { get; set; } = Color.White;

    protected override bool Prepare(Material material)
    {
        material.SetColor("_FirstColor", FirstColor);
        material.SetColor("_SecondColor", SecondColor);
        return FirstColor.A > 0;
    }
}
