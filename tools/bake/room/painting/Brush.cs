using SkiaSharp;

namespace Fossaro.Tools.Bake.Room;

/// <summary>Paints a surface in metres from its bottom left corner. Its chance is the same at every bake.</summary>
public sealed class Brush(SKCanvas canvas, float width, float height)
{
    private readonly Random random = new((int)(width * 7919 + height * 104729));

    public float Width => width;

    public float Height => height;

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public void Rectangle(float x, float y, float across, float up, SKColor colour, float rounding = 0)
    {
        using var paint = Fill(colour);
        canvas.DrawRoundRect(x, y, across, up, rounding, rounding, paint);
    }

    /// <summary>A stripe right across the surface.</summary>
    public void Band(float y, float thickness, SKColor colour) => Rectangle(0, y, width, thickness, colour);

    /// <summary>A stripe that fades from one colour at its bottom to another at its top.</summary>
    public void Fade(float bottom, float top, SKColor low, SKColor high)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, bottom), new(0, top), [low, high], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, bottom, width, top - bottom, paint);
    }

    /// <summary>A line that follows the surface's border.</summary>
    public void Border(float inset, float thickness, SKColor colour)
    {
        using var paint = Stroke(colour, thickness);
        canvas.DrawRect(inset, inset, width - 2 * inset, height - 2 * inset, paint);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => Oval(x, y, radius, radius, colour);

    public void Oval(float x, float y, float across, float up, SKColor colour)
    {
        using var paint = Fill(colour);
        canvas.DrawOval(x, y, across, up, paint);
    }

    public void Line(SKColor colour, float thickness, params SKPoint[] points)
    {
        using var paint = Stroke(colour, thickness);
        using var path = Through(points);
        canvas.DrawPath(path, paint);
    }

    public void Polygon(SKColor colour, params SKPoint[] corners)
    {
        using var paint = Fill(colour);
        using var path = Through(corners);
        canvas.DrawPath(path, paint);
    }

    public void Star(float x, float y, float radius, SKColor colour)
    {
        var corners = Enumerable.Range(0, 10).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius / 2, i / 10f));
        Polygon(colour, [.. corners]);
    }

    /// <summary>Paints within a rectangle, which the art sees as a whole surface of its own.</summary>
    public void Inset(float x, float y, float across, float up, Action<Brush> art)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.ClipRect(new SKRect(0, 0, across, up), antialias: true);
        art(new Brush(canvas, across, up));
        canvas.Restore();
    }

    /// <summary>Paints art that was drawn for a unit square, as large as fits, in the middle.</summary>
    public void Centred(Action<Brush> art)
    {
        float side = MathF.Min(width, height);
        canvas.Save();
        canvas.Translate((width - side) / 2, (height - side) / 2);
        canvas.Scale(side);
        art(new Brush(canvas, 1, 1));
        canvas.Restore();
    }

    /// <summary>The point a share of a turn clockwise from straight above a centre.</summary>
    public static SKPoint Polar(float x, float y, float radius, float turn) =>
        new(x + radius * MathF.Sin(turn * MathF.Tau), y + radius * MathF.Cos(turn * MathF.Tau));

    private static SKPath Through(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: false);
        return builder.Detach();
    }

    private static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    private static SKPaint Stroke(SKColor colour, float thickness) => new()
    {
        Color = colour,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
