namespace Fossaro;

/// <summary>Marks a quad that was cut from a region of a picture. It does nothing while the app runs.</summary>
public sealed class TextureMaker : Component;
