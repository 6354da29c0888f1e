namespace Fossaro.Engine;

/// <summary>The general shaders. Content may name any other file in assets/Shaders.</summary>
public static class Shaders
{
    /// <summary>
    /// Lit and shadowed: vertex colour or paint ("_Paint0" to "_Paint3"), times "_Color" and "_MainTex". Shine comes
    /// from "_Glossiness" and "_GlossMapScale", and on feathers from "_FurGlossiness" and "_FurMetallic".
    /// </summary>
    public const string Lit = "Lit";

    /// <summary>Vertex colour times "_Color", "_TintColor" and "_MainTex".</summary>
    public const string Unlit = "Unlit";

    /// <summary>Like <see cref="Unlit"/>, but shows only the share "_Cutoff" of the picture, from the left.</summary>
    public const string Cutoff = "Cutoff";

    /// <summary>Draws nothing but the shadows that fall on it, in "_Color", so they lie on the real floor.</summary>
    public const string ShadowCatcher = "ShadowCatcher";

    /// <summary>The mesh in "_Color", swollen on screen by "_SilhouetteSize". Cull its front to get a rim.</summary>
    public const string Outline = "Outline";
}
