namespace Fossaro;

/// <summary>
/// An outline for a text in marker mode, with a material apart from that of <see cref="OutlinedText"/>.
/// </summary>
public sealed class OutlinedVuforiaText : TextOutline<OutlinedVuforiaText>;
