namespace Fossaro;

/// <summary>An outline for a text in the scene.</summary>
public sealed class OutlinedText : TextOutline<OutlinedText>;
