namespace Fossaro.Desktop;

/// <summary>Draws the interface, giving each piece the cheapest shader that will do for it.</summary>
internal sealed class InterfacePainter(Gpu gpu, ShaderLibrary shaders, InterfacePictures pictures) : IDisposable
{
    /// <summary>From this many pixels on, the plain middle of a shape is worth drawing apart from its rim.</summary>
    private const float LargeMiddle = 10_000;

    /// <summary>Room for the smooth edge, in pixels.</summary>
    private const float Fringe = 1;

    private readonly InterfaceBatches batches = new(gpu, shaders);

    /// <summary>The last quad that hides the whole screen: nothing before it needs drawing.</summary>
    public int? FindCover(List<UiQuad> quads, Rect screen)
    {
        for (int index = quads.Count - 1; index >= 0; index--)
        {
            var quad = new PlacedQuad(quads[index]);
            if (quad is { IsShaped: false, HasOpaqueColors: true, Source.Text: null }
                && quad.ScreenArea.Intersect(quad.Source.Clip).Rounded().Covers(screen)
                && pictures.TryFind(quad, screen.Height, out var picture)
                && picture.IsOpaque)
            {
                return index;
            }
        }

        return null;
    }

    public void Paint(List<UiQuad> quads, int first, Canvas canvas)
    {
        for (int index = first; index < quads.Count; index++)
        {
            var quad = new PlacedQuad(quads[index]);
            if (quad.IsVisible && pictures.TryFind(quad, canvas.Area.Height, out var picture))
                Add(quad, picture, quad.Source.Clip.Intersect(canvas.Area).Rounded());
        }

        canvas.BindForInterface();
        batches.Draw(canvas.Area.Size);
    }

    public void Dispose() => batches.Dispose();

    private void Add(in PlacedQuad quad, in QuadPicture picture, Rect clip)
    {
        bool isOpaque = quad.HasOpaqueColors && picture.IsOpaque;
        var plain = new BatchStyle(picture.Texture, picture.Shrinks, clip, IsShaped: false, Blends: !isOpaque);
        var shaped = plain with { IsShaped = true, Blends = true };
        var whole = Rect.Around(Vector2.Zero, quad.Size);
        var middle = whole.Grown(-quad.RimWidth - Fringe);
        if (!quad.IsShaped)
        {
            batches.Add(plain, quad, whole, picture.Uv);
        }
        else if (middle.IsEmpty || middle.Width * middle.Height < LargeMiddle)
        {
            batches.Add(shaped, quad, whole.Grown(Fringe), picture.Uv);
        }
        else
        {
            batches.Add(plain, quad, middle, picture.Uv);
            batches.AddFrame(shaped, quad, whole.Grown(Fringe), middle, picture.Uv);
        }
    }
}
