namespace Fossaro.Desktop;

/// <summary>
/// Finds the picture for a quad. Text and vector art are drawn for the size that they have at rest, and finer than
/// the screen, so they stay sharp between pixels and are not drawn again while a panel pops in or a button pulses.
/// </summary>
internal sealed class InterfacePictures(GpuStore store, Drawings drawings)
{
    private const float Fineness = 1.65f;

    /// <summary>A picture of more screen pixels than this is drawn no finer than the screen.</summary>
    private const float Large = 250_000;

    /// <summary>How much larger than at rest something may be shown before it is drawn anew.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>Texels per pixel from which plain filtering would skip some.</summary>
    private const float MostShrink = 2.3f;

    /// <summary>False when there is nothing to show.</summary>
    public bool TryFind(in PlacedQuad quad, float screenHeight, out QuadPicture picture)
    {
        var source = quad.Source;
        picture = default;
        if (source.Texture is { IsDestroyed: true } || source.Text is "")
            return false;

        float scale = RestingScale(quad, screenHeight);
        if (source.Text != null)
        {
            var (texture, uv) = drawings.OfText(source, scale * Fineness);
            picture = Shown(quad, texture, uv);
        }
        else if (source.Texture != null)
        {
            picture = Shown(quad, CopyOf(source.Texture, source.Area.Size / source.Uv.Size * scale), source.Uv);
        }

        return true;
    }

    /// <summary>Pixels per unit without the quad's own scaling, unless that is large: then in doublings.</summary>
    private static float RestingScale(in PlacedQuad quad, float screenHeight)
    {
        float scale = screenHeight / UiCanvas.ReferenceHeight;
        float stretch = MathF.Max(quad.Scale.X, quad.Scale.Y) / scale;
        return scale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(1, stretch / MostStretch))));
    }

    private static QuadPicture Shown(in PlacedQuad quad, GpuTexture texture, Rect uv)
    {
        var texelsPerPixel = Vector2.Abs(texture.Size * uv.Size / quad.Size);
        return new QuadPicture(texture, uv, Shrinks: MathF.Min(texelsPerPixel.X, texelsPerPixel.Y) > MostShrink);
    }

    private GpuTexture CopyOf(Texture picture, Vector2 shownSize)
    {
        if (!Drawings.IsVector(picture))
            return store.Of(picture);
        var scales = Vector2.Abs(shownSize) / picture.Size;
        float fineness = shownSize.X * shownSize.Y > Large ? 1 : Fineness;
        return drawings.OfArt(picture, MathF.Max(scales.X, scales.Y) * fineness);
    }
}
