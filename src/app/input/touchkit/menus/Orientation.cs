namespace Fossaro;

/// <summary>How a <see cref="ScrollableMenu"/> lays out its items, and which way it scrolls.</summary>
public enum Orientation
{
    /// <summary>Columns, filled from the top, that run to the right.</summary>
    Horizontal,

    /// <summary>Rows, filled from the left, that run downward.</summary>
    Vertical,

    /// <summary>As <see cref="Horizontal"/>, but each item is a step higher or lower than the one before.</summary>
    HorizontalSlant,
}
