namespace Fossaro.Engine;

/// <summary>Something drawn in a rectangle of the interface. An object has one at most.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches in its rectangle stop here, even when it is transparent.</summary>
    public bool CatchesTouches { get; set; }

    internal abstract void Paint(in UiPainter painter);
}
