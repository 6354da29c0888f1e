namespace Fossaro;

/// <summary>What several of the material animators do.</summary>
internal static class MaterialEffects
{
    /// <summary>Moves a picture on by one frame's worth.</summary>
    public static void Scroll(this Material material, string picture, Vector2 perSecond) =>
        material.SetTextureOffset(picture, material.GetTextureOffset(picture) + perSecond * Clock.DeltaTime);

    public static void SetTint(this Renderer renderer, Color tint) =>
        renderer.Material.SetColor(Material.TintProperty, tint);

    public static Tween FadeInTint(this Renderer renderer, Color tint, float seconds) => Tween.Value(
        renderer.Owner, 0, tint.A, seconds, Ease.InOutCubic, alpha => renderer.SetTint(tint.WithAlpha(alpha)));
}
