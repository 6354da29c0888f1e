namespace Fossaro.Engine;

/// <summary>Collects quads, under the masks of the parents of what is being drawn.</summary>
internal readonly record struct UiPainter(List<UiQuad> Quads, Rect Clip)
{
    /// <summary>Adds a quad given in the rectangle's own space, unless nothing of it would be seen.</summary>
    public void Add(UiRect rect, in UiQuad quad)
    {
        float alpha = MathF.Max(quad.Color.A, MathF.Max(quad.BottomColor.A, quad.BorderColor.A));
        if (alpha <= 0 || quad.Area.IsEmpty || Clip.Intersect(rect.ToScreen(quad.Area)).IsEmpty)
            return;

        var world = rect.LocalToWorld;
        var toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        Quads.Add(quad with { ToScreen = toScreen, Clip = Clip });
    }
}
