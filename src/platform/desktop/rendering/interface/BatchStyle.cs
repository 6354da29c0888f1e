namespace Fossaro.Desktop;

/// <summary>What quads must have in common to be drawn together.</summary>
internal readonly record struct BatchStyle(GpuTexture? Texture, bool Shrinks, Rect Clip, bool IsShaped, bool Blends)
{
    public ShaderFeatures Features =>
        (Texture == null ? ShaderFeatures.None : ShaderFeatures.Textured)
        | (IsShaped ? ShaderFeatures.Shaped : ShaderFeatures.None);
}
