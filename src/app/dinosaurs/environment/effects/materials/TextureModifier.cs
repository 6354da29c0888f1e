namespace Fossaro;

/// <summary>Marks a quad whose region of a picture was adjusted. It does nothing while the app runs.</summary>
public sealed class TextureModifier : Component;
