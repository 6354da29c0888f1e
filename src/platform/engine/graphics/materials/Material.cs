namespace Fossaro.Engine;

/// <summary>How a mesh is drawn: a shader, its values, and how the result joins the picture.</summary>
public sealed class Material : ShaderProperties
{
    public const string ColorProperty = "_Color";
    public const string TintProperty = "_TintColor";
    public const string MainTextureProperty = "_MainTex";

    /// <param name="shader">The name of a file in assets/Shaders; see <see cref="Shaders"/>.</param>
    public Material(string shader)
    {
        Shader = shader;
        Name = shader;
    }

    /// <summary>A copy, whose name starts with the original's.</summary>
    public Material(Material original)
        : this(original.Shader)
    {
        Name = $"{original.Name} (Copy)";
        (Blend, Cull, Order) = (original.Blend, original.Cull, original.Order);
        (TestsDepth, ReadsScreen, SmoothsEdges) = (original.TestsDepth, original.ReadsScreen, original.SmoothsEdges);
        CopyFrom(original);
    }

    public string Shader { get; set; }

    /// <summary>Only opaque materials write depth.</summary>
    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    public bool TestsDepth { get; set; } = true;

    /// <summary>
    /// Among the opaque and among the blended, lower orders are drawn first; blended ties go far to near.
    /// </summary>
    public int Order { get; set; }

    /// <summary>The shader is given what has been drawn so far, as the picture "_Screen". This is costly.</summary>
    public bool ReadsScreen { get; set; }

    /// <summary>
    /// Without a graphics card, the edges of what is opaque are filtered over its whole rectangle on screen. Turn that
    /// off for what fills the view, where it would cost more than all the rest of the frame.
    /// </summary>
    public bool SmoothsEdges { get; set; } = true;

    public Color Color
    {
        get => Has(ColorProperty) ? GetColor(ColorProperty) : Color.White;
        set => SetColor(ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    /// <summary>For a flat picture with clear parts, which can be seen from either side.</summary>
    public static Material Transparent(string shader = Shaders.Unlit, Texture? picture = null, int order = 0)
    {
        var material = new Material(shader) { Blend = Blend.Alpha, Cull = Cull.None, Order = order };
        if (picture != null)
            material.MainTexture = picture;
        return material;
    }

    /// <summary>Sets a number and returns the material, for declaring content.</summary>
    public Material With(string name, float value)
    {
        SetFloat(name, value);
        return this;
    }

    /// <summary>Sets a colour and returns the material, for declaring content.</summary>
    public Material With(string name, Color value)
    {
        SetColor(name, value);
        return this;
    }
}
