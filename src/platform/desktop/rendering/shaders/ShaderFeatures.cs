namespace Fossaro.Desktop;

/// <summary>A shader is compiled for each mix of these in use, with their names defined in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,

    /// <summary>A piece of the interface with round corners, a border or a soft edge.</summary>
    Shaped = 4,
}
