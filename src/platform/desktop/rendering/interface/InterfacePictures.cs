namespace Fossaro.Desktop;

/// <summary>
/// Finds the picture for a quad. Text and vector art are drawn for the size that they have at rest, and finer than
/// the screen, so they stay sharp between pixels and are not drawn again while a panel pops in or a button pulses.
/// </summary>
internal sealed class InterfacePictures
{
    /// <summary>Sizes are rounded up to one of this many for each doubling.</summary>
    private const int StepsPerDoubling = 4;
    private const float Fineness = 1.65f;

    /// <summary>A picture of more screen pixels than this is drawn no finer than the screen.</summary>
    private const float Large = 250_000;
    private const float LongestSide = 4096;

    /// <summary>How much larger than at rest something may be shown before it is drawn anew.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>Texels per pixel from which plain filtering would skip some.</summary>
    private const float MostShrink = 2.3f;

    private readonly GpuStore store;
    private readonly IPictureCodec codec;
    private readonly IFonts fonts;

    public InterfacePictures(GpuStore store, IPictureCodec codec, IFonts fonts)
    {
        (this.store, this.codec, this.fonts) = (store, codec, fonts);

        // The first vector picture of a process takes a third of a second, which can pass while the app starts.
        byte[] trifle = [.. """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><path d="M0 0h1v1z" fill="#fff"/></svg>"""u8];
        Task.Run(() => codec.Rasterise(trifle, 1, 1));
    }

    /// <summary>False when there is nothing to show.</summary>
    public bool TryFind(in PlacedQuad quad, float screenHeight, out QuadPicture picture)
    {
        var source = quad.Source;
        picture = default;
        if (source.Texture is { IsDestroyed: true } || source.Text is "")
            return false;

        if (source.Text != null)
            picture = OfText(quad, source.Text, RestingScale(quad, screenHeight));
        else if (source.Texture is { Svg: not null, Version: 0 })
            picture = Shown(quad, OfSvg(source.Texture, source.Area.Size / source.Uv.Size * RestingScale(quad, screenHeight)), source.Uv);
        else if (source.Texture != null)
            picture = Shown(quad, store.Of(source.Texture), source.Uv);
        return true;
    }

    /// <summary>Pixels per unit without the quad's own scaling, unless that is large: then in doublings.</summary>
    private static float RestingScale(in PlacedQuad quad, float screenHeight)
    {
        float scale = screenHeight / UiCanvas.ReferenceHeight;
        float stretch = MathF.Max(quad.Scale.X, quad.Scale.Y) / scale;
        return scale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(1, stretch / MostStretch))));
    }

    private static int StepOf(float size) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(size, 1e-3f)) * StepsPerDoubling);

    private static float SizeOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    private static QuadPicture Shown(in PlacedQuad quad, GpuTexture texture, Rect uv)
    {
        var texelsPerPixel = Vector2.Abs(texture.Size * uv.Size / quad.Size);
        return new QuadPicture(texture, uv, Shrinks: MathF.Min(texelsPerPixel.X, texelsPerPixel.Y) > MostShrink);
    }

    private QuadPicture OfText(in PlacedQuad quad, string text, float scale)
    {
        var source = quad.Source;
        float fineScale = MathF.Min(scale * Fineness, LongestSide / source.Area.Width);
        int step = StepOf(source.FontSize * fineScale);
        var texture = store.Drawing(text, step * 2 + (int)source.FontWeight);
        if (texture.Version == null)
            texture.Fill(fonts.Draw(text, SizeOf(step), source.FontWeight));
        var used = source.Area.Size * (SizeOf(step) / source.FontSize);
        return Shown(quad, texture, new Rect(Vector2.Zero, used / texture.Size));
    }

    private GpuTexture OfSvg(Texture art, Vector2 shownSize)
    {
        var scales = Vector2.Abs(shownSize) / art.Size;
        float scale = MathF.Max(scales.X, scales.Y) * (shownSize.X * shownSize.Y > Large ? 1 : Fineness);
        int step = StepOf(MathF.Min(scale, LongestSide / MathF.Max(art.Width, art.Height)));
        var texture = store.Drawing(art, step);
        if (texture.Version == null)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(art.Size * SizeOf(step)));
            texture.Fill(codec.Rasterise(art.Svg!, (int)size.X, (int)size.Y) ?? new Texture(1, 1) { HasAlpha = true });
        }

        return texture;
    }
}
