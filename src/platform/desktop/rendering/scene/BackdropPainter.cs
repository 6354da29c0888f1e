/*
 * Fills a view's viewport before its items are drawn. A live picture wins over scenery, and
 * scenery over plain colour; a view with neither background nor backdrop keeps the pixels it has.
 * Scenery is painted with its own eye, and once it has rested it is smoothed and kept in a
 * surface. Later frames with the same sight copy that surface instead of painting.
 */
namespace Fossaro.Desktop;

/// <summary>Draws what lies behind a view: a colour, a camera's picture, or scenery in its place.</summary>
internal sealed class BackdropPainter(Gpu gpu, GpuStore store, ItemPainter items, EdgeSmoother smoother) : IDisposable
{
    private const float Near = 0.05f;
    private const float Far = 50;

    /// <summary>How long scenery must have stood still before it is worth keeping.</summary>
    private const float SecondsToSettle = 0.1f;

    /// <summary>Without multisampling, scenery that stands still is drawn and smoothed once, and then copied.</summary>
    private readonly Surface still = new(gpu, SurfaceLayers.Color);
    private Sight? stillSight;
    private Sight? lastSight;
    private float movedAt = float.NegativeInfinity;

    public void Paint(View view, float time, Canvas canvas, Rect viewport)
    {
        if (view.Backdrop is { Picture: { IsDestroyed: false } picture })
            PaintPicture(picture, viewport);
        else if (view.Backdrop is { Scenery: { } scenery } frame)
            PaintOrCopyScenery(scenery, Sight.Of(frame, viewport), time, canvas);
        else if (view.Background != null || view.Backdrop != null)
            gpu.Clear(view.Background ?? Color.Black);
    }

    public void Dispose() => still.Dispose();

    private void PaintPicture(Texture picture, Rect viewport)
    {
        // The larger ratio makes the picture cover the viewport, cropping the other direction
        // evenly. An 800x600 picture in 1600x900 has ratios 2 and 1.5, so its full width and the
        // middle 0.75 of its height are shown, starting at 0.125.
        var scales = viewport.Size / picture.Size;
        float scale = MathF.Max(scales.X, scales.Y);
        var shown = Rect.Around(Rect.Unit.Center, scales / scale);
        store.Of(picture).Bind(TextureUnits.Main, shrinks: scale < 0.5f);
        items.Cover("Renderer/Backdrop", new Vector4(shown.Size, shown.X, shown.Y));
    }

    private void PaintOrCopyScenery(IReadOnlyList<DrawItem> scenery, Sight sight, float time, Canvas canvas)
    {
        if (sight == stillSight)
        {
            still.CopyTo(canvas.Scene, sight.Viewport);
            return;
        }

        PaintScenery(scenery, sight);
        if (gpu.Samples > 0 || !canvas.IsScreen)
            return;
        // This is tested before movedAt is updated, so a first sight, or a jump after a rest, is
        // kept at once. During a steady move at 60 frames a second the gap is about 0.017, so
        // nothing more is kept until 0.1 has passed.
        if (MathF.Abs(time - movedAt) > SecondsToSettle)
            Keep(sight, canvas);
        if (sight != lastSight)
            (lastSight, movedAt) = (sight, time);
    }

    private void PaintScenery(IReadOnlyList<DrawItem> scenery, Sight sight)
    {
        float aspect = sight.Viewport.Width / sight.Viewport.Height;

        // Its pictures lie unused while it stands still, and would be slow to make again at the next move.
        for (int index = 0; index < scenery.Count; index++)
            items.Prepare(scenery[index]).IsKept = true;

        gpu.Clear(Color.Black);
        gpu.ClearDepth();
        // This replaces the view's eye, so the caller has to set that again before it paints the
        // view's items.
        items.Values.SetEye(sight.Viewpoint, Projections.Perspective(sight.FieldOfView, aspect, Near, Far));
        for (int index = 0; index < scenery.Count; index++)
            items.Paint(scenery[index]);
    }

    private void Keep(Sight sight, Canvas canvas)
    {
        smoother.Smooth(sight.Viewport, canvas, sight.Viewport);
        still.Resize(canvas.Area.PixelWidth, canvas.Area.PixelHeight);
        canvas.Scene.CopyTo(still, sight.Viewport);
        // The caller goes on to draw items into the scene, so its target and viewport are restored
        // after the copy.
        canvas.Scene.Bind();
        gpu.SetViewport(sight.Viewport);
        stillSight = sight;
    }

    /// <summary>
    /// Two equal sights count as the same image. The list of scenery is not compared, so a change
    /// in it shows in a kept copy only through Number or the other values here.
    /// </summary>
    private readonly record struct Sight(long Number, Pose Viewpoint, float FieldOfView, Rect Viewport)
    {
        public static Sight Of(in CameraFrame frame, Rect viewport) =>
            new(frame.Number, frame.Viewpoint, frame.FieldOfView, viewport);
    }
}
