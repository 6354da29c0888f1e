namespace Fossaro.Engine;

public enum PictureFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture cropped about its centre.</summary>
    Cover,
    Stretch,
}

/// <summary>A rectangle with round corners, a border or a soft edge, which may hold a picture.</summary>
public abstract class UiShape : UiGraphic
{
    public PictureFit Fit { get; set; }

    /// <summary>Half the shorter side or more makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The width over which the edge fades out, as a shadow's does.</summary>
    public float Softness { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>Multiplies the colour toward the bottom edge, for a gentle gradient.</summary>
    public Color BottomShade { get; set; } = Color.White;

    /// <summary>How much of it is drawn, from the left; clamped to 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    private protected abstract Texture? Picture { get; }

    internal override void Paint(in UiPainter painter)
    {
        var picture = Picture;
        if (picture is { IsDestroyed: true })
            return;

        var (area, uv) = Place(picture);
        area.Width *= FillAmount;
        uv.Width *= FillAmount;
        painter.Add(Rect, new UiQuad
        {
            Area = area,
            Texture = picture,
            Uv = uv,
            Color = Color,
            BottomColor = Color * BottomShade,
            CornerRadius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2),
            Softness = Softness,
            BorderWidth = BorderWidth,
            BorderColor = BorderColor.WithAlpha(BorderColor.A * Color.A),
        });
    }

    private (Rect Area, Rect Uv) Place(Texture? picture)
    {
        var (area, whole) = (Rect.Area, Engine.Rect.Unit);
        if (picture == null || Fit == PictureFit.Stretch || area.IsEmpty)
            return (area, whole);

        var scales = area.Size / picture.Size;
        return Fit == PictureFit.Contain
            ? (Engine.Rect.Around(area.Center, picture.Size * MathF.Min(scales.X, scales.Y)), whole)
            : (area, Engine.Rect.Around(whole.Center, scales / MathF.Max(scales.X, scales.Y)));
    }
}
