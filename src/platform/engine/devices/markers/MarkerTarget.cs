namespace Fossaro.Engine;

/// <summary>A picture to look for.</summary>
public sealed record MarkerTarget(string Name, Texture Picture);
