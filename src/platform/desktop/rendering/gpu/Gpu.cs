using Silk.NET.OpenGL;

namespace Fossaro.Desktop;

/// <summary>The OpenGL context: what it is good at, and its switches in the engine's words.</summary>
internal sealed class Gpu : IDisposable
{
    private const int WantedSamples = 4;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    public Gpu(GL gl, bool? multisamples)
    {
        Gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(renderer.Contains);
        Samples = (multisamples ?? !IsSoftware) ? Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        LargestTexture = gl.GetInteger(GLEnum.MaxTextureSize);
        CanFilterSlopes = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>True when the processor does the drawing, so that every pixel and every texture tap counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>0 when edges are not multisampled.</summary>
    public int Samples { get; }

    public int LargestTexture { get; }

    /// <summary>Whether pictures seen at a slant, such as a floor, can be kept sharp.</summary>
    public bool CanFilterSlopes { get; }

    /// <summary>For shaders that give straight alpha. What they draw into holds premultiplied alpha.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        if (blend == Blend.Alpha)
            Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        else if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One);
    }

    public void SetPremultipliedBlend(bool blends)
    {
        Switch(EnableCap.Blend, blends);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    public void SetCull(Cull cull, bool isMirrored = false)
    {
        Switch(EnableCap.CullFace, cull != Cull.None);
        Gl.CullFace(cull == Cull.Front ? GLEnum.Front : GLEnum.Back);
        Gl.FrontFace(isMirrored ? GLEnum.CW : GLEnum.Ccw);
    }

    public void SetDepth(bool tests, bool writes)
    {
        Switch(EnableCap.DepthTest, tests || writes);
        Gl.DepthFunc(tests ? GLEnum.Lequal : GLEnum.Always);
        Gl.DepthMask(writes);
    }

    /// <summary>No blending, culling or depth: what is drawn replaces what is there.</summary>
    public void SetFlat()
    {
        SetBlend(Blend.Opaque);
        SetCull(Cull.None);
        SetDepth(tests: false, writes: false);
    }

    /// <summary>Maps clip space to these pixels, and draws nowhere else.</summary>
    public void SetViewport(Rect area)
    {
        Gl.Viewport((int)area.X, (int)area.Y, (uint)area.PixelWidth, (uint)area.PixelHeight);
        SetClip(area);
    }

    public void SetClip(Rect area) =>
        Gl.Scissor((int)area.X, (int)area.Y, (uint)area.PixelWidth, (uint)area.PixelHeight);

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Changes a setting of the texture that was bound last.</summary>
    public void SetTexture(GLEnum setting, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    public void SetSampling(GLEnum shrinking, GLEnum wrap = GLEnum.ClampToEdge)
    {
        SetTexture(GLEnum.TextureMinFilter, shrinking);
        SetTexture(GLEnum.TextureMagFilter, shrinking == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear);
        SetTexture(GLEnum.TextureWrapS, wrap);
        SetTexture(GLEnum.TextureWrapT, wrap);
    }

    public void Dispose() => Gl.Dispose();

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
