using SkiaSharp;

namespace Fossaro.Tools.Bake.Room;

/// <summary>How a surface looks before it is lit: a colour, and what is painted over it.</summary>
public sealed record Finish(SKColor Colour, Action<Brush>? Art = null)
{
    /// <summary>Texture pixels to the metre.</summary>
    public float Density { get; init; } = 130;

    /// <summary>Shown as painted, and casts no shadow: the garden, a lit lampshade.</summary>
    public bool Glows { get; init; }

    public static implicit operator Finish(SKColor colour) => new(colour);

    /// <summary>The same finish with something more painted on top.</summary>
    public Finish With(Action<Brush> art) => this with { Art = Art + art };
}
