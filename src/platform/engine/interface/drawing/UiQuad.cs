namespace Fossaro.Engine;

/// <summary>
/// One piece of the interface to draw: a rounded, tinted rectangle, a picture in one, or a line of text.
/// </summary>
public readonly record struct UiQuad
{
    /// <summary>From the units of <see cref="Area"/> to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; init; }

    public Rect Area { get; init; }

    /// <summary>Nothing is drawn outside this rectangle of screen pixels.</summary>
    public Rect Clip { get; init; }

    /// <summary>The colour at the top edge; it multiplies the picture.</summary>
    public Color Color { get; init; }

    public Color BottomColor { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>The part of the picture that fills the area, in 0..1.</summary>
    public Rect Uv { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>The width over which the edge fades out, inside the area; 0 for a crisp edge.</summary>
    public float Softness { get; init; }

    /// <summary>Inside the area.</summary>
    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>
    /// When set, the quad is this line of text, laid in the area as <see cref="IFonts.Draw"/> lays it.
    /// </summary>
    public string? Text { get; init; }

    public float FontSize { get; init; }

    public FontWeight FontWeight { get; init; }
}
