namespace Fossaro.Desktop;

/// <summary>Vector art and lines of text, drawn into pictures. Near sizes share one picture.</summary>
internal sealed class Drawings
{
    private const int StepsPerDoubling = 4;
    private const float LongestSide = 4096;

    private readonly GpuStore store;
    private readonly IFonts fonts;

    public Drawings(GpuStore store, IFonts fonts)
    {
        (this.store, this.fonts) = (store, fonts);

        // The first vector picture of a process takes a third of a second, which can pass while the app starts.
        Task.Run(() => Raster.OfArt([.. Trifle], Vector2.One)?.Dispose());
    }

    private static ReadOnlySpan<byte> Trifle =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1" viewBox="0 0 1 1">
          <linearGradient id="fade"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="scale(1)" opacity=".5"><path d="M0 0h1v1z" fill="url(#fade)" stroke="#000"/></g>
          <circle r="1"/><ellipse rx="1" ry="1"/><rect width="1" height="1"/>
        </svg>
        """u8;

    /// <summary>Whether the picture can be drawn at any size.</summary>
    public static bool IsVector(Texture picture) => picture is { Svg: not null, Version: 0 };

    public GpuTexture OfArt(Texture art, float scale)
    {
        int step = StepOf(MathF.Min(scale, LongestSide / MathF.Max(art.Width, art.Height)));
        var texture = store.Drawing(art, step);
        if (texture.Version == null)
            Rasterise(art.Svg!, Vector2.Max(Vector2.One, Vector2.Round(art.Size * SizeOf(step))), texture);
        return texture;
    }

    /// <summary>The picture of a quad's text, and the part of it that the quad's area stands for.</summary>
    public (GpuTexture Texture, Rect Uv) OfText(in UiQuad line, float scale)
    {
        int step = StepOf(line.FontSize * MathF.Min(scale, LongestSide / line.Area.Width));
        var texture = store.Drawing(line.Text!, variant: step * 2 + (int)line.FontWeight);
        if (texture.Version == null)
            texture.Fill(fonts.Draw(line.Text!, SizeOf(step), line.FontWeight));
        var used = line.Area.Size * (SizeOf(step) / line.FontSize);
        return (texture, new Rect(Vector2.Zero, used / texture.Size));
    }

    private static void Rasterise(byte[] svg, Vector2 size, GpuTexture into) =>
        into.FillInBackground(size, () => Raster.OfArt(svg, size));

    private static int StepOf(float size) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(size, 1e-3f)) * StepsPerDoubling);

    private static float SizeOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);
}
