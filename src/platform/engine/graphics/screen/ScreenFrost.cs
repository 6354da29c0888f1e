namespace Fossaro.Engine;

/// <summary>Ice that creeps in from the edges of the view.</summary>
public sealed class ScreenFrost() : ScreenEffect(Shapes.Border())
{
    /// <summary>How far in it reaches: at 0.5 it meets in the middle.</summary>
    public float Strength { get; set; }

    protected override bool Prepare(Material material)
    {
        material.SetFloat("_Strength", Strength);
        return Strength > 0;
    }
}
