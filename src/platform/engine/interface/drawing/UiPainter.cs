namespace Fossaro.Engine;

/// <summary>Collects quads, under the masks and fades of the parents of what is being drawn.</summary>
internal readonly record struct UiPainter(List<UiQuad> Quads, Rect Clip, float Opacity)
{
    /// <summary>Adds a quad given in the rectangle's own space, unless nothing of it would be seen.</summary>
    public void Add(UiRect rect, in UiQuad quad)
    {
        float alpha = MathF.Max(quad.Color.A, MathF.Max(quad.BottomColor.A, quad.BorderColor.A)) * Opacity;
        var world = rect.LocalToWorld;
        var onScreen = new Bounds(quad.Area.Min.WithZ(), quad.Area.Max.WithZ()).Transformed(world);
        if (alpha <= 0 || quad.Area.IsEmpty
            || Clip.Intersect(Rect.Between(onScreen.Min.XY(), onScreen.Max.XY())).IsEmpty)
            return;

        Quads.Add(quad with
        {
            ToScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42),
            Clip = Clip,
            Color = Faded(quad.Color),
            BottomColor = Faded(quad.BottomColor),
            BorderColor = Faded(quad.BorderColor),
        });
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Opacity);
}
