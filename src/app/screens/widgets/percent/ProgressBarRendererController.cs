namespace Fossaro;

/// <summary>Cuts one sprite drawn with <see cref="Shaders.Cutoff"/> at a value out of a maximum.</summary>
public sealed class ProgressBarRendererController : Component
{
    public SpriteRenderer progressBarFill = null!;
    public string shaderCutoffProperty = "_Cutoff";
    public int maxValue;
    public float fillValue;

    public int MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            UpdateFill();
        }
    }

    public float Value
    {
        get => fillValue;
        set
        {
            fillValue = MathF.Max(MathF.Min(value, maxValue), 0);
            UpdateFill();
        }
    }

    public float FillRatio => maxValue == 0 ? 0 : fillValue / maxValue;

    protected override void OnCreated() => Value = fillValue;

    /// <summary>It goes into the renderer's own material, so that other bars keep their fill.</summary>
    private void UpdateFill() => progressBarFill.Material.SetFloat(shaderCutoffProperty, FillRatio);
}
