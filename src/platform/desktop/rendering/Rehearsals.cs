/*
 * Builds the frames that the warm-up classes hand to the renderer; nothing is drawn here.
 * Interface is rehearsed at once, while the frames of Scenes are queued and drawn one at a time.
 * Before covers the scenery, once its pictures have had their own steps. Scene frames go through
 * Showing, which gives them one view, and their items come from Rigid, Skinned or Blended.
 */
namespace Fossaro.Desktop;

/// <summary>Tiny frames that use the shaders as the app's scenes do. Each scene adds as little as it can.</summary>
internal static class Rehearsals
{
    private static readonly Rect Corner = new(0, 0, 8, 8);
    private static readonly Rect CornerOfScreen = new(0, 0, 0.02f, 0.02f);
    private static readonly Lighting Sunshine = new() { SunDirection = Vectors.Forward, ShadowDistance = 1 };

    public static FrameDescription Interface()
    {
        var plain = new UiQuad { ToScreen = Matrix3x2.Identity, Area = Corner, Clip = Corner, Uv = Rect.Unit };
        var picture = plain with { Texture = new Texture(1, 1) };
        return new FrameDescription { Interface = { plain, plain with { CornerRadius = 1 }, picture } };
    }

    public static IEnumerable<FrameDescription> Scenes(IEnumerable<string> contentShaders)
    {
        var picture = new Texture(2, 2);
        var lit = new Material(Shaders.Lit);
        var unlit = new Material(Shaders.Unlit);
        yield return Showing(Rigid(unlit) with { Texture = picture });
        // The blend goes on a new material made from unlit, because the frames below still use
        // unlit itself.
        yield return Showing(Rigid(new Material(unlit) { Blend = Blend.Alpha }) with { Texture = picture });
        yield return Showing(Skinned(unlit));
        yield return Showing(Skinned(unlit) with { CastsShadow = true });
        yield return Showing(Skinned(lit));
        yield return Showing(Skinned(lit, isPainted: true));
        yield return Showing(Skinned(new Material(Shaders.Outline)));
        yield return Showing(Rigid(lit));
        yield return Showing(Rigid(lit) with { CastsShadow = true });
        // Caster and catcher share this frame, so that the catcher is drawn while something casts
        // a shadow.
        yield return Showing(Rigid(lit) with { CastsShadow = true }, Blended(Shaders.ShadowCatcher));
        foreach (string shader in contentShaders)
            yield return Showing(Blended(shader));
    }

    /// <summary>
    /// The scenery is drawn as the backdrop of a view that has no items; the picture is null so
    /// that the scenery stands in for it.
    /// </summary>
    public static FrameDescription Before(IReadOnlyList<DrawItem> scenery)
    {
        var frame = Showing();
        frame.Views[0].Backdrop =
            new CameraFrame(Number: -1, FieldOfView: 60, Picture: null, scenery, Pose.Identity);
        return frame;
    }

    private static FrameDescription Showing(params DrawItem[] items)
    {
        var view = new View { Viewport = CornerOfScreen, Projection = Matrix4x4.Identity };
        view.Items.AddRange(items);
        return new FrameDescription { Views = { view }, Lighting = Sunshine };
    }

    private static DrawItem Blended(string shader) => Rigid(new Material(shader) { Blend = Blend.Alpha });

    private static DrawItem Rigid(Material material) => new(Shapes.Quad(), material, Matrix4x4.Identity);

    /// <summary>
    /// Changes the quad it gets, so Shapes.Quad must return a new mesh each time, or Rigid's quads
    /// would change too.
    /// </summary>
    private static DrawItem Skinned(Material material, bool isPainted = false)
    {
        var mesh = Shapes.Quad();
        mesh.Uvs = null;
        // Zeros are enough here: an array that is present switches its vertex attribute on,
        // whereas a null one, like Uvs, leaves it off.
        mesh.Colors = new Color[mesh.VertexCount];
        mesh.Paint = isPainted ? new Vector4[mesh.VertexCount] : null;
        mesh.Joints = new Vector4[mesh.VertexCount];
        // Joints are all zero, so the full weight in X ties each vertex to bone 0, the identity,
        // and the quad stays where it is.
        mesh.Weights = [.. mesh.Positions.Select(_ => Vector4.UnitX)];
        return new DrawItem(mesh, material, Matrix4x4.Identity) { Bones = [Matrix4x4.Identity] };
    }
}
