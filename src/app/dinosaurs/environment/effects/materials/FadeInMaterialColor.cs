namespace Fossaro;

/// <summary>Fades a renderer's tint in from nothing. Until the delay is over, the tint stays as it is.</summary>
public sealed class FadeInMaterialColor : Component
{
    public Renderer? renderer;
    public float fadeInLength;
    public float fadeInDelay;

    protected override void OnStart()
    {
        renderer ??= Owner.Get<Renderer>();
        renderer?.FadeInTint(renderer.Material.GetColor(Material.TintProperty), fadeInLength).Delayed(fadeInDelay);
    }
}
