/*
 * Paints the views of a frame in order into one canvas, later ones over earlier ones. SceneValues
 * is the state shared by the helpers: shadows and scenery put their own eye into it, so the view's
 * eye is set after both and just before the items. Opaque items are gathered as they are painted,
 * and their edges are smoothed at the end of the view. The scene is finished once, after the last
 * view.
 */
namespace Fossaro.Desktop;

/// <summary>Draws the views of a frame: for each its shadows, its backdrop, its items, then its edges.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly Gpu gpu;
    private readonly ItemPainter items;
    private readonly Shadows shadows;
    private readonly BackdropPainter backdrops;
    private readonly EdgeSmoother smoother;

    public ScenePainter(Gpu gpu, GpuStore store, ItemPainter items)
    {
        (this.gpu, this.items) = (gpu, items);
        shadows = new Shadows(gpu, store, items);
        smoother = new EdgeSmoother(gpu, store, items);
        backdrops = new BackdropPainter(gpu, store, items, smoother);
    }

    public void Paint(FrameDescription frame, Canvas canvas)
    {
        var size = canvas.Area.Size;
        items.Values.SetFrame(frame, size);
        // A first view that fills the canvas with a backdrop of its own makes this clearing
        // needless. Otherwise pixels outside the views would keep what was there before.
        if (frame.Views.Count == 0 || !FillsCanvas(frame.Views[0]))
        {
            canvas.Scene.Bind();
            gpu.Clear(Color.Black);
        }

        foreach (var view in frame.Views)
        {
            // Viewports are given as shares of the canvas: a width of 0.5 on 1280 pixels becomes
            // 640.
            var viewport = new Rect(view.Viewport.Min * size, view.Viewport.Size * size).Rounded();
            if (!viewport.IsEmpty)
                Paint(view, frame, canvas, viewport);
        }

        canvas.FinishScene();
        items.Values.Globals = null;
    }

    public void Dispose()
    {
        shadows.Dispose();
        backdrops.Dispose();
    }

    private static bool FillsCanvas(View view) =>
        view.Viewport == Rect.Unit && (view.Background != null || view.Backdrop != null);

    private void Paint(View view, FrameDescription frame, Canvas canvas, Rect viewport)
    {
        foreach (var item in view.Items)
            items.Prepare(item);
        // Casting binds the shadow surfaces, so the scene is bound and its viewport set only
        // afterwards.
        shadows.Cast(view, frame.Lighting);
        canvas.Scene.Bind();
        gpu.SetViewport(viewport);
        backdrops.Paint(view, frame.Time, canvas, viewport);
        if (view.Items.Count == 0)
            return;

        // Scenery wrote depths for another eye and projection, which must not hide the view's
        // items.
        gpu.ClearDepth();
        items.Values.SetEye(view.Eye, view.Projection);
        foreach (var item in view.Items)
        {
            Paint(item, canvas, viewport);
            if (item.Material.Blend == Blend.Opaque)
                smoother.Include(item);
        }

        // Last, or an edge would keep a halo of the floor as it was before the shadow fell on it.
        smoother.SmoothIncluded(canvas, viewport);
    }

    private void Paint(in DrawItem item, Canvas canvas, Rect viewport)
    {
        // A shadow catcher is limited to the pixels that a shadow can reach, and is skipped if
        // there are none.
        var area = item.Material.Shader == Shaders.ShadowCatcher ? shadows.AreaOn(item, viewport) : viewport;
        if (area.IsEmpty)
            return;
        // Taken separately for each such item, so that it sees the items painted before it.
        if (item.Material.ReadsScreen)
            canvas.Snapshot(viewport, viewport);
        gpu.SetClip(area);
        items.Paint(item);
    }
}
