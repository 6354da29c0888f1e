namespace Fossaro.Desktop;

/// <summary>What fills a quad of the interface; the default is plain colour.</summary>
/// <param name="Shrinks">Whether it is shown so small that it needs mipmaps.</param>
internal readonly record struct QuadPicture(GpuTexture? Texture, Rect Uv, bool Shrinks)
{
    public bool IsOpaque => Texture?.IsOpaque ?? true;
}
