namespace Fossaro.Engine;

/// <summary>
/// Shows the scene, looking along its object's +z. Viewport points run from 0 to 1, from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Live<Camera>.All.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 200;

    /// <summary>Cameras draw in rising order, each over the ones before.</summary>
    public float Order { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>When false the camera draws over what is there.</summary>
    public bool ClearsBackground { get; set; } = true;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The device camera's frame, drawn in place of the background colour.</summary>
    [field: NotCloned]
    public CameraFrame? Backdrop { get; set; }

    /// <summary>The part of the screen that it draws into.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Its z is the depth; behind the camera that is negative, and x and y are mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.Pose.Inverse.TransformPoint(world);
        float depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(local.XY() / ViewSizeAt(depth) + new Vector2(0.5f), local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return new Vector3(PixelRect.Min + point.XY() * PixelRect.Size, point.Z);
    }

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / PixelRect.Size;

    /// <summary>The world point under a pixel, at the depth given as z.</summary>
    public Vector3 ScreenToWorld(Vector3 pixel)
    {
        var offset = (ScreenToViewport(pixel.XY()) - new Vector2(0.5f)) * ViewSizeAt(pixel.Z);
        return Transform.Pose.TransformPoint(new Vector3(offset, pixel.Z));
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel.WithZ(0));
        return new Ray(origin, (ScreenToWorld(pixel.WithZ(1)) - origin).Normalized());
    }

    /// <summary>From the camera's own space to OpenGL's clip space.</summary>
    public Matrix4x4 Projection(float aspect) =>
        IsOrthographic
            ? Projections.Orthographic(OrthographicSize * 2 * aspect, OrthographicSize * 2, Near, Far)
            : Projections.Perspective(FieldOfView, aspect, Near, Far);

    /// <summary>
    /// Draws what these cameras see, in the order given and without the interface, into a new picture.
    /// </summary>
    public static Texture Photograph(IEnumerable<Camera> cameras, int width, int height)
    {
        var picture = new Texture(width, height) { HasAlpha = cameras.FirstOrDefault()?.BackgroundColor.A < 1 };
        Host.Current.Graphics.DrawInto(new FrameBuilder().Describe(cameras, picture.Size), picture);
        return picture;
    }

    protected override void OnEnabled() => Live<Camera>.All.Add(this);

    protected override void OnDisabled() => Live<Camera>.All.Remove(this);

    internal Vector2 ViewSizeAt(float depth)
    {
        float halfHeight =
            IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);
        return new Vector2(Aspect, 1) * 2 * halfHeight;
    }
}
