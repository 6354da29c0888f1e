using static Fossaro.Content.Anchor;
using static Fossaro.Content.Placing;

namespace Fossaro.Content;

/// <summary>Where a control of the AR view lies. The middle is left to the dinosaur.</summary>
/// <param name="Anchor">With <paramref name="X"/> and <paramref name="Y"/>, as for any part of the kit.</param>
/// <param name="Size">The diameter of its round buttons.</param>
internal sealed record ARPlace(Vector2 Anchor, float X, float Y, float Size)
{
    public static readonly ARPlace Home = new(TopLeft, Margin, Margin, 84);
    public static readonly ARPlace DvdHelp = new(TopLeft, 128, Margin, 84);
    public static readonly ARPlace MarkerHelp = new(TopLeft, Margin, 132, 84);
    public static readonly ARPlace Weather = new(Left, Margin, 28, 104);
    public static readonly ARPlace Dinosaur = new(BottomLeft, Margin, 28, 148);

    public static readonly ARPlace Options = new(TopRight, Margin, Margin, 84);
    public static readonly ARPlace Actions = new(Right, Margin, 26, 100);
    public static readonly ARPlace Camera = new(BottomRight, Margin, 28, 124);
    public static readonly ARPlace Gallery = new(BottomRight, 168, 28, 88);
}
