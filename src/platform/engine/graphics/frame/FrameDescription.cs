namespace Fossaro.Engine;

/// <summary>All that the renderer needs for one picture: black, then the views in order, then the interface.</summary>
public sealed class FrameDescription
{
    public List<View> Views { get; } = [];

    /// <summary>From back to front.</summary>
    public List<UiQuad> Interface { get; } = [];

    public Lighting Lighting { get; set; }

    public ShaderProperties Globals { get; set; } = new();

    /// <summary>Seconds, for shaders that move.</summary>
    public float Time { get; set; }
}
