/*
 * Tweens the graphic's alpha from zero up to its initial value each time the component is enabled.
 */
namespace Fossaro.Content;

/// <summary>Brings its object's graphic in from transparent whenever it is shown.</summary>
internal sealed class FadeIn : Component
{
    private const float Seconds = 0.3f;

    private float alpha;

    /// <summary>
    /// Kept because fading overwrites the colour; a dimmer, for one, must return to 0.72.
    /// </summary>
    protected override void OnCreated() => alpha = Owner.Get<UiGraphic>()!.Color.A;

    protected override void OnEnabled()
    {
        SetAlpha(0);
        Tween.Value(Owner, 0, alpha, Seconds, Ease.OutQuad, SetAlpha);
    }

    private void SetAlpha(float value)
    {
        var graphic = Owner.Get<UiGraphic>()!;
        graphic.Color = graphic.Color.WithAlpha(value);
    }
}
