namespace Fossaro.Desktop;

/// <summary>
/// Undoes the filter that a PNG encoder chose for each row. Every filter looks back at most one row and one pixel,
/// so the previous row is all that must be kept.
/// </summary>
internal static class PngFilters
{
    /// <param name="step">Bytes of a whole pixel, at least 1: a filter compares a byte with the same one of the pixel
    /// to its left.</param>
    /// <returns>False for a filter type that does not exist.</returns>
    public static bool Undo(int filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (int x = step; x < row.Length; x++)
                    row[x] += row[x - step];
                return true;
            case 2:
                for (int x = 0; x < row.Length; x++)
                    row[x] += above[x];
                return true;
            case 3:
                for (int x = 0; x < row.Length; x++)
                    row[x] += (byte)(((x >= step ? row[x - step] : 0) + above[x]) / 2);
                return true;
            case 4:
                for (int x = 0; x < row.Length; x++)
                    row[x] += x >= step ? Paeth(row[x - step], above[x], above[x - step]) : above[x];
                return true;
            default:
                return false;
        }
    }

    /// <summary>Whichever of left, above and above-left is nearest to left + above - above-left.</summary>
    public static byte Paeth(byte left, byte above, byte aboveLeft)
    {
        int guess = left + above - aboveLeft;
        int toLeft = Math.Abs(guess - left), toAbove = Math.Abs(guess - above), toAboveLeft = Math.Abs(guess - aboveLeft);
        if (toLeft <= toAbove && toLeft <= toAboveLeft)
            return left;
        return toAbove <= toAboveLeft ? above : aboveLeft;
    }
}
