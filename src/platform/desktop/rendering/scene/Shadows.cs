/*
 * Renders the casters' depth as the sun sees them, and from that a small blurred picture for
 * shadow catchers. Cast runs once per view before its items are painted: it gathers the casters,
 * fits the sun's cube around them, draws the map, blurs it if a catcher needs it, and binds both
 * results. AreaOn then relies on the casters and the fit that the last Cast left. An empty hull of
 * casters stands for a view without shadows.
 */
using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>
/// The sun's shadows. Lit surfaces compare their depth with one map. Shadow catchers cover far more pixels, so they
/// take a single tap from a small picture that was blurred beforehand.
/// </summary>
internal sealed class Shadows : IDisposable
{
    private const int SoftSize = 128;
    private const int SmallestMap = 512;
    private const string CasterShader = "Renderer/ShadowCaster";

    /// <summary>How far blurring spreads a shadow, as a share of the map's width.</summary>
    private const float Spread = 0.05f;

    /// <summary>
    /// Takes clip space, from -1 to 1, to the map's coordinates and depth, from 0 to 1: -1 becomes
    /// 0 and 1 becomes 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly Gpu gpu;
    private readonly GpuStore store;
    private readonly ItemPainter items;
    private readonly Surface map;
    private readonly Surface soft;
    private readonly Surface halfBlurred;
    private readonly Hull casters = new();
    /// <summary>
    /// Scratch space for AreaOn, refilled at each use.
    /// </summary>
    private readonly Hull footprint = new();
    /// <summary>
    /// Steps are counted in texels of the soft picture. One of them is 4 texels of a 512 map or 8
    /// of a 1024 map, so the cube moves by whole texels in both.
    /// </summary>
    private readonly ShadowFit fit = new(SoftSize);

    /// <summary>Only the far side of a solid is drawn into the map, so its sunny side cannot shadow itself.</summary>
    private readonly Material solid = new(CasterShader) { Cull = Cull.Front };
    /// <summary>
    /// For materials that show both sides: a flat sheet may have no far side, and culling its front
    /// could lose its shadow.
    /// </summary>
    private readonly Material sheet = new(CasterShader) { Cull = Cull.None };

    public Shadows(Gpu gpu, GpuStore store, ItemPainter items)
    {
        (this.gpu, this.store, this.items) = (gpu, store, items);
        map = new Surface(gpu, SurfaceLayers.Depth);
        soft = new Surface(gpu, SurfaceLayers.Color);
        halfBlurred = new Surface(gpu, SurfaceLayers.Color);
        map.Resize(SmallestMap, SmallestMap);
        soft.Resize(SoftSize, SoftSize);
        halfBlurred.Resize(SoftSize, SoftSize);
    }

    /// <summary>Prepares the shadows of a view for the shaders. It leaves another surface bound.</summary>
    public void Cast(View view, in Lighting lighting)
    {
        casters.Clear();
        bool hasCatcher = false;
        foreach (var item in view.Items)
        {
            hasCatcher |= item.Material.Shader == Shaders.ShadowCatcher;
            if (Casts(item, view, lighting))
                casters.Add(item, store.Of(item.Mesh));
        }

        // If the casters cannot be fitted they are dropped, so that the tests below and in AreaOn
        // also see a view without shadows.
        if (!casters.IsEmpty && fit.TryFit(casters, lighting.SunDirection.Normalized()))
            DrawMap(view, lighting);
        else
            casters.Clear();
        if (hasCatcher && !casters.IsEmpty)
            Soften();

        items.Values.Set("_HasShadows", casters.IsEmpty ? 0 : 1);
        soft.BindColor(TextureUnits.SoftShadow);
        // Softening turned comparison off on this same texture, so it is turned on again for the
        // lit surfaces.
        BindMap(TextureUnits.ShadowMap, compares: true);
    }

    /// <summary>The only pixels of a shadow catcher that can be in shadow.</summary>
    public Rect AreaOn(in DrawItem catcher, Rect viewport)
    {
        if (casters.IsEmpty)
            return default;
        var box = catcher.Mesh.Bounds;
        // A catcher with height is not a plane on which the casters' box could be flattened, so it
        // gets the whole viewport.
        if (box.Size.Y > 0)
            return viewport;

        var normal = Vector3.TransformNormal(Vectors.Up, catcher.ToWorld).Normalized();
        // The offset puts the mesh's centre on the plane. A level floor at height 2 gives the
        // normal (0, 1, 0) and the offset -2.
        var plane = new Plane(normal, -Vector3.Dot(normal, Vector3.Transform(box.Center, catcher.ToWorld)));
        footprint.Clear();
        // The box is widened by what blurring adds: with a width of 10, by 0.5 on each side. It is
        // then turned into the world and pushed along the light onto the floor.
        footprint.Add(fit.CasterBox(Spread), fit.Sun.Matrix);
        footprint.Flatten(fit.Sun.Forward, plane);
        // This needs the view's own eye in the values; straight after Cast they can still hold the
        // sun's.
        return footprint.OnScreen(items.Values.ViewProjection, viewport, margin: 1);
    }

    public void Dispose()
    {
        map.Dispose();
        soft.Dispose();
        halfBlurred.Dispose();
    }

    private static bool Casts(in DrawItem item, View view, in Lighting lighting)
    {
        // The distance is to the nearest point of the item's box, so a long item that starts close
        // by counts although its centre is far away. With the eye inside the box it is zero.
        var nearest = Vector3.Clamp(view.Eye.Position, item.Bounds.Min, item.Bounds.Max);
        return item.CastsShadow
            && item.Material.Shader != Shaders.Outline
            && Vector3.Distance(nearest, view.Eye.Position) < lighting.ShadowDistance;
    }

    private void DrawMap(View view, in Lighting lighting)
    {
        // The map is 512 texels wide on a software renderer or at low resolution, and 1024
        // otherwise.
        int size = gpu.IsSoftware || lighting.ShadowResolution == ShadowResolution.Low ? SmallestMap : SmallestMap * 2;
        map.Resize(size, size);
        map.Bind();
        gpu.ClearDepth();
        items.Values.SetEye(fit.Sun, fit.Projection);
        // Read right after SetEye, while ViewProjection is the sun's. The copy stays valid when
        // the eye moves back to the view.
        items.Values.ToShadow = items.Values.ViewProjection * ClipToMap;
        items.Values.Set("_ShadowWidth", fit.Width);
        foreach (var item in view.Items)
        {
            // The same test as in Cast, so that what is drawn is what the cube was fitted around.
            // The item's own picture is dropped.
            if (Casts(item, view, lighting))
                items.Paint(item with { Material = item.Material.Cull == Cull.None ? sheet : solid, Texture = null });
        }
    }

    private void Soften()
    {
        const float Texel = 1f / SoftSize;
        soft.Bind();
        BindMap(TextureUnits.Main, compares: false);
        items.Cover("Renderer/ShadowCoverage", new Vector4(Texel));
        // Blurring across and then down spreads the shadow both ways with two cheap passes. A
        // surface cannot be read while it is drawn to, hence the second one; the result ends up in
        // soft, which Cast binds.
        Blur(soft, halfBlurred, new Vector2(Texel, 0));
        Blur(halfBlurred, soft, new Vector2(0, Texel));
    }

    private void Blur(Surface from, Surface to, Vector2 step)
    {
        to.Bind();
        from.BindColor(TextureUnits.Main);
        items.Cover("Renderer/ShadowBlur", new Vector4(step, 0, 0));
    }

    private void BindMap(int unit, bool compares)
    {
        map.BindDepth(unit);
        // Both settings act on the texture just bound. Comparisons can be blended between texels,
        // but raw depths are read singly, as the average across an edge would belong to no
        // surface.
        gpu.SetTexture(GLEnum.TextureCompareMode, compares ? GLEnum.CompareRefToTexture : GLEnum.None);
        gpu.SetSampling(compares ? GLEnum.Linear : GLEnum.Nearest);
    }
}
