namespace Fossaro.Desktop;

/// <summary>The attributes of Renderer/Interface.glsl, which says what they hold.</summary>
internal readonly record struct InterfaceVertex(Vector4 Place, Vector4 Fill, Vector4 Box, Vector4 Rim, Vector4 Border);
