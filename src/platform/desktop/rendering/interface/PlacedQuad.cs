namespace Fossaro.Desktop;

/// <summary>A quad of the interface measured in pixels, in a space whose origin is its centre.</summary>
internal readonly struct PlacedQuad
{
    private const float Tolerance = 1e-4f;

    private readonly Vector2 center;
    private readonly Vector2 right;
    private readonly Vector2 up;

    public PlacedQuad(in UiQuad source)
    {
        Source = source;
        right = Vector2.TransformNormal(Vector2.UnitX, source.ToScreen);
        up = Vector2.TransformNormal(Vector2.UnitY, source.ToScreen);
        Scale = new Vector2(right.Length(), up.Length());
        (right, up) = (right.Normalized(), up.Normalized());
        center = Vector2.Transform(source.Area.Center, source.ToScreen);
    }

    public UiQuad Source { get; }

    /// <summary>Pixels per unit of the source.</summary>
    public Vector2 Scale { get; }

    public Vector2 Size => Source.Area.Size * Scale;
    public bool IsVisible => Size.X > Tolerance && Size.Y > Tolerance && float.IsFinite(Size.X + Size.Y);
    public bool HasOpaqueColors => Source.Color.A >= 1 && Source.BottomColor.A >= 1;

    /// <summary>The corner radius, the softness and the border's width.</summary>
    public Vector3 Rim =>
        new Vector3(Source.CornerRadius, Source.Softness, Source.BorderWidth) * MathF.Min(Scale.X, Scale.Y);

    /// <summary>How far in from the edge the rim has any effect.</summary>
    public float RimWidth => MathF.Max(Rim.X, MathF.Max(Rim.Y, Rim.Z));

    /// <summary>Whether its edge needs working out pixel by pixel, as a slanted one does too.</summary>
    public bool IsShaped => Source.Text == null && (RimWidth > 0 || MathF.Abs(right.Y) + MathF.Abs(up.X) > Tolerance);

    /// <summary>Where it is, unless it is slanted.</summary>
    public Rect ScreenArea => Rect.Around(center, Size);

    public InterfaceVertex VertexAt(Vector2 point, Rect uv)
    {
        var share = point / Size + new Vector2(0.5f);
        return new InterfaceVertex(
            new Vector4(center + right * point.X + up * point.Y, uv.X + uv.Width * share.X, uv.Y + uv.Height * share.Y),
            Vector4.Lerp(Premultiplied(Source.BottomColor), Premultiplied(Source.Color), share.Y),
            new Vector4(point, Size.X / 2, Size.Y / 2),
            new Vector4(Rim, 0),
            Source.BorderWidth > 0 ? Premultiplied(Source.BorderColor) : Vector4.Zero);
    }

    private static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * Maths.Clamp01(color.A);
}
