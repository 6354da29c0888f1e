/*
 * Gathers the cameras, renderers, light, global shader values and clock into one FrameDescription,
 * the same object at each call, so a result holds only until the next Describe. Both overloads
 * start with Begin, then call AddView for each camera, which asks the live renderers for items and
 * inserts them in drawing order.
 */
namespace Fossaro.Engine;

/// <summary>Describes the live scenes as a frame. It reuses its lists, so that a frame allocates nothing.</summary>
internal sealed class FrameBuilder
{
    private readonly FrameDescription frame = new();
    private readonly List<View> views = [];

    /// <summary>The window's frame.</summary>
    public FrameDescription Describe()
    {
        Begin();
        var cameras = Live<Camera>.All;
        StableSort.By(cameras, static camera => camera.Order);
        foreach (var camera in cameras)
            AddView(camera, Screen.Size);
        UiCanvas.DescribeAll(frame.Interface);
        return frame;
    }

    /// <summary>
    /// Takes the cameras in the order given and leaves the interface empty.
    /// </summary>
    public FrameDescription Describe(IEnumerable<Camera> cameras, Vector2 size)
    {
        Begin();
        foreach (var camera in cameras)
            AddView(camera, size);
        return frame;
    }

    private static bool IsDrawnBefore(in DrawItem item, in DrawItem other, Vector3 eye)
    {
        bool isOpaque = item.Material.Blend == Blend.Opaque;
        if (isOpaque != (other.Material.Blend == Blend.Opaque))
            return isOpaque;
        if (item.Order != other.Order)
            return item.Order < other.Order;
        return !isOpaque
            && Vector3.DistanceSquared(item.Bounds.Center, eye) > Vector3.DistanceSquared(other.Bounds.Center, eye);
    }

    private static void Insert(View view, in DrawItem item)
    {
        int index = view.Items.Count;
        // Walks back from the end and stops at the first item that this one need not precede, so
        // ties keep their order of arrival. An opaque item of order 0 passes a blended one, but
        // stops behind an opaque one of order 0.
        while (index > 0 && IsDrawnBefore(item, view.Items[index - 1], view.Eye.Position))
            index--;
        view.Items.Insert(index, item);
    }

    private void Begin()
    {
        views.ForEach(static view => view.Items.Clear());
        frame.Views.Clear();
        frame.Interface.Clear();
        frame.Lighting = Lighting.Current();
        frame.Globals = ShaderProperties.Global;
        frame.Time = Clock.Time;
    }

    private void AddView(Camera camera, Vector2 targetSize)
    {
        // Views are reused by position, so one is made only when a frame needs more than any
        // before it.
        if (views.Count == frame.Views.Count)
            views.Add(new View());

        var view = views[frame.Views.Count];
        var size = camera.Viewport.Size * targetSize;
        view.Viewport = camera.Viewport;
        view.Eye = camera.Transform.Pose;
        // Half the width of a 1920 by 1080 target gives 960 / 1080, about 0.89.
        view.Projection = camera.Projection(size.X / size.Y);
        view.Background = camera.ClearsBackground ? camera.BackgroundColor : null;
        view.Backdrop = camera.Backdrop;
        foreach (var renderer in Live<Renderer>.All)
        {
            if (camera.CullingMask.Contains(renderer.Owner.Layer) && renderer.Describe(camera) is { } item)
                Insert(view, item);
        }

        frame.Views.Add(view);
    }
}
