namespace Fossaro.Engine;

/// <summary>Shows a sprite or, without one, a plain shape in its colour.</summary>
public sealed class UiImage : UiShape
{
    public Sprite? Sprite { get; set; }

    private protected override Texture? Picture => Sprite?.Texture;

    internal override void Paint(in UiPainter painter)
    {
        if (Sprite is not { IsDestroyed: true })
            base.Paint(painter);
    }
}
