namespace Fossaro.Engine;

/// <summary>Shows a texture that is no sprite, such as a capture of the screen.</summary>
public sealed class UiRawImage : UiShape
{
    public Texture? Texture { get; set; }

    private protected override Texture? Picture => Texture;
}
