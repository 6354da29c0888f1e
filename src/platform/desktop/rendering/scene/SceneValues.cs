/*
 * Collects the values that shaders need and finds the one that applies to a material. SetFrame
 * comes first in a frame, then SetEye whenever the point of view changes; ViewProjection is that
 * of the latest SetEye. A lookup tries the material, then the frame's globals, then the values
 * kept here, and last the uniform's fallback.
 */
namespace Fossaro.Desktop;

/// <summary>What shaders are told beyond their material: the frame's global values, the light and the eye.</summary>
internal sealed class SceneValues
{
    /// <summary>The brightest that light from below gets, however bright the app finds the floor.</summary>
    private const float BrightestGround = 0.72f;

    /// <summary>Light from below is left as it is up to here.</summary>
    private const float GroundKnee = 0.5f;

    /// <summary>How much of the floor's hue is kept in the light that it throws up.</summary>
    private const float GroundSaturation = 0.7f;

    private readonly ShaderProperties own = new();

    public ShaderProperties? Globals { get; set; }
    public Vector2 ScreenSize { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 ToShadow { get; set; }

    public void SetFrame(FrameDescription frame, Vector2 screenSize)
    {
        var light = frame.Lighting;
        (Globals, ScreenSize) = (frame.Globals, screenSize);
        Set("_Time", frame.Time);
        own.SetVector("_ScreenSize", new Vector4(screenSize, 0, 0));
        own.SetColor("_AmbientSky", light.Sky);
        own.SetColor("_AmbientEquator", light.Equator);
        own.SetVector("_AmbientGround", Softened(light.Ground));
        own.SetColor("_Sunlight", light.SunColor);
        own.SetVector("_ToSun", new Vector4(-light.SunDirection.Normalized(), 0));
        // A lamp without range is sent as black with a range of 1, so shaders get no range of zero
        // or less.
        own.SetColor("_Lamplight", light.LampRange > 0 ? light.LampColor : Color.Black);
        own.SetVector("_Lamp", new Vector4(light.LampPosition, light.LampRange > 0 ? light.LampRange : 1));
    }

    public void SetEye(Pose eye, in Matrix4x4 projection)
    {
        own.SetVector("_Eye", new Vector4(eye.Position, 1));
        // Vectors are multiplied from the left, so the world is first moved into the eye's space
        // and then projected.
        ViewProjection = eye.Inverse.Matrix * projection;
    }

    public void Set(string name, float value) => own.SetFloat(name, value);

    public Vector4 ValueOf(ValueUniform uniform, Material material)
    {
        // The tiling of a picture is read from whichever holds the picture itself, so the two stay
        // together.
        if (uniform.TiledPicture is { } picture)
        {
            var source = SourceOf(picture, material);
            var (scale, offset) = (source.GetTextureScale(picture), source.GetTextureOffset(picture));
            return new Vector4(scale, offset.X, offset.Y);
        }

        // A material or a global with the same name overrides a value kept here, even one such as
        // "_Time".
        bool isSet = SourceOf(uniform.Name, material).TryGetVector(uniform.Name, out var value);
        return isSet || own.TryGetVector(uniform.Name, out value) ? value : uniform.Fallback;
    }

    public Texture? PictureOf(string name, Material material) => SourceOf(name, material).GetTexture(name);

    /// <summary>
    /// Leaves light up to the knee alone, then squeezes the rest below BrightestGround and pales
    /// its hue. The early return also keeps a black ground from being divided by zero.
    /// </summary>
    private static Vector4 Softened(Color ground)
    {
        const float Headroom = BrightestGround - GroundKnee;
        float peak = MathF.Max(ground.R, MathF.Max(ground.G, ground.B));
        if (peak <= GroundKnee)
            return ground.ToVector();

        // For a ground of (1, 0.5, 0) the peak is 1 and the excess tanh(0.5 / 0.44), about 0.81.
        // The hue keeps about 0.76 of its strength and the peak becomes 0.68, which gives roughly
        // (0.68, 0.42, 0.17).
        float excess = MathF.Tanh((peak - GroundKnee) / (Headroom * 2));
        var hue = Vector4.Lerp(Vector4.One, ground.ToVector() / peak, float.Lerp(1, GroundSaturation, excess));
        return hue * (GroundKnee + Headroom * excess);
    }

    private ShaderProperties SourceOf(string name, Material material) =>
        material.Has(name) ? material : Globals ?? material;
}
