namespace Fossaro.Desktop;

/// <summary>The renderer's own pictures stay bound to the last units; a material's take them from the first.</summary>
internal static class TextureUnits
{
    public const int Main = 0;

    /// <summary>Where a texture is bound while it is being filled, so that no other is displaced.</summary>
    public const int Loading = 12;
    public const int Screen = 13;
    public const int ShadowMap = 14;
    public const int SoftShadow = 15;

    public static int? Reserved(string uniform) => uniform switch
    {
        "_Screen" => Screen,
        "_ShadowMap" => ShadowMap,
        "_SoftShadow" => SoftShadow,
        _ => null,
    };
}
