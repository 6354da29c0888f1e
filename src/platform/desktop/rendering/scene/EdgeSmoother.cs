namespace Fossaro.Desktop;

/// <summary>
/// Stands in for multisampling where that costs too much: it blurs along jagged edges, and only in the rectangle
/// that the opaque items cover.
/// </summary>
internal sealed class EdgeSmoother(Gpu gpu, GpuStore store, ItemPainter items)
{
    /// <summary>Enough for an outline around the items, as a share of the viewport's height.</summary>
    private const float Margin = 0.015f;

    /// <summary>How many pixels away the filter looks.</summary>
    private const float Reach = 4;

    private readonly Hull included = new();

    public void Include(in DrawItem item)
    {
        if (gpu.Samples == 0 && item.Material.SmoothsEdges)
            included.Add(item, store.Of(item.Mesh));
    }

    public void SmoothIncluded(Canvas canvas, Rect viewport)
    {
        if (included.IsEmpty)
            return;
        Smooth(included.OnScreen(items.Values.ViewProjection, viewport, viewport.Height * Margin), canvas, viewport);
        included.Clear();
    }

    public void Smooth(Rect area, Canvas canvas, Rect viewport)
    {
        if (area.IsEmpty)
            return;
        canvas.Snapshot(area.Grown(Reach).Intersect(canvas.Area), viewport);
        gpu.SetClip(area);
        items.Cover("Renderer/SmoothEdges", new Vector4(Vector2.One / canvas.Area.Size, 0, 0));
    }
}
