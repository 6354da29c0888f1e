/*
 * Composes captioned pictures on one Skia surface, whose size is fixed in the constructor. Each
 * call of Add draws into the cell that the running count points to and then moves the count on.
 * ToTexture encodes whatever has been drawn so far as a picture file and has the engine read it
 * back, so it has to be called before Dispose releases the surface.
 */
using Fossaro.Engine;
using SkiaSharp;

namespace Fossaro.Tools.Studio;

/// <summary>A grid of captioned pictures, filled row by row.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int CaptionSize = 15;

    private readonly int columns;
    private readonly SKSurface surface;
    private readonly SKFont font;
    private readonly SKPaint ink = new() { Color = new SKColor(0x24, 0x45, 0x38), IsAntialias = true };
    private int filled;

    public ContactSheet(int columns, int rows, int cellSize)
    {
        (this.columns, CellSize) = (columns, cellSize);
        using var typeface = SKTypeface.FromFile(Path.Combine(Repository.Assets, "Fonts/Quicksand-Bold.ttf"));
        font = new SKFont(typeface, CaptionSize);
        surface = SKSurface.Create(new SKImageInfo(columns * cellSize, rows * cellSize));
        surface.Canvas.Clear(new SKColor(0xe9, 0xf0, 0xf4));
    }

    public int CellSize { get; }

    /// <summary>Draws a picture into the next cell, and disposes of it.</summary>
    public void Add(SKImage picture, string caption)
    {
        // With 3 columns and cells of 200 pixels, the fifth picture (filled is 4) goes to column
        // 1, row 1, at (200, 200).
        var cell = SKRect.Create(filled % columns * CellSize, filled / columns * CellSize, CellSize, CellSize);
        using (picture)
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear));
        // Drawn after the picture, so that it lies on top, with its baseline 7.5 pixels above the
        // cell's lower edge.
        surface.Canvas.DrawText(caption, cell.MidX, cell.Bottom - CaptionSize / 2f, SKTextAlign.Center, font, ink);
        filled++;
    }

    public Texture ToTexture()
    {
        using var picture = surface.Snapshot();
        using var file = picture.Encode();
        return Texture.FromFile(file.ToArray());
    }

    public void Dispose()
    {
        surface.Dispose();
        font.Dispose();
        ink.Dispose();
    }
}
