using System.Globalization;

namespace Fossaro.Engine;

/// <summary>Reads the one tag that text in the scene knows: <c>&lt;size=20&gt;big&lt;/size&gt;</c>.</summary>
internal static class RichText
{
    private const string Opening = "<size=";
    private const string Closing = "</size>";

    /// <summary>Takes a tag off the front of the text and applies it. False when the text starts with none.</summary>
    public static bool TryTakeTag(ref ReadOnlySpan<char> text, float usualSize, ref float size)
    {
        if (text.StartsWith(Closing))
        {
            size = usualSize;
            text = text[Closing.Length..];
            return true;
        }

        int end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        if (end < 0 || !float.TryParse(text[Opening.Length..end], CultureInfo.InvariantCulture, out float wanted))
            return false;

        size = wanted;
        text = text[(end + 1)..];
        return true;
    }
}
