namespace Fossaro.Engine;

/// <summary>What one camera draws. Each view starts with a clear depth buffer.</summary>
public sealed class View
{
    public Rect Viewport { get; set; } = Rect.Unit;

    public Pose Eye { get; set; } = Pose.Identity;

    /// <summary>From the eye's own space to OpenGL's clip space.</summary>
    public Matrix4x4 Projection { get; set; }

    /// <summary>Null to draw over the views before.</summary>
    public Color? Background { get; set; }

    /// <summary>When set, it is drawn first and covers the view.</summary>
    public CameraFrame? Backdrop { get; set; }

    /// <summary>In the order to draw them: opaque, then blended from far to near.</summary>
    public List<DrawItem> Items { get; } = [];
}
