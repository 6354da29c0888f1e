namespace Fossaro;

/// <summary>Marks an object for an editing tool; it does nothing in the app.</summary>
public sealed class DrawNormals : Component;
