namespace Fossaro;

/// <summary>Cuts a sprite drawn with <see cref="Shaders.Cutoff"/>, and all others that share its material.</summary>
public sealed class SpriteCutoffPercentDisplay : BasePercentObserver
{
    public SpriteRenderer sprite = null!;

    public override void DisplayPercent(float percent) => sprite.SharedMaterial?.SetFloat("_CutOff", percent);
}
