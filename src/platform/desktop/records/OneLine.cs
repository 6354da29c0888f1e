using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps a record's line one line, whatever it quotes: a file name may hold a line break, and would otherwise
/// split its line or pass for another. Control characters but the tab are written as <c>\n</c> or <c>\u001b</c>.
/// </summary>
/// <remarks>
/// The runtime's escapers are for JSON and the web, and would escape quotes, accents and every letter beyond ASCII
/// too, which would make the names of the user's files hard to read here.
/// </remarks>
public static class OneLine
{
    private static readonly SearchValues<char> Breaking = SearchValues.Create(ControlsButTab());

    /// <summary>Writes as much of the text as fits, in UTF-8, and never half a letter.</summary>
    /// <returns>The number of bytes written.</returns>
    public static int Encode(ReadOnlySpan<char> text, Span<byte> into)
    {
        int end = 0;
        while (!text.IsEmpty)
        {
            int breaking = text.IndexOfAny(Breaking);
            var plain = breaking < 0 ? text : text[..breaking];
            Utf8.FromUtf16(plain, into[end..], out int read, out int written);
            end += written;
            if (read < plain.Length || breaking < 0 || !TryEscape(text[breaking], into[end..], ref end))
                break;
            text = text[(breaking + 1)..];
        }

        return end;
    }

    /// <summary>The same for the terminal.</summary>
    public static string Of(string text)
    {
        if (text.AsSpan().IndexOfAny(Breaking) < 0)
            return text;

        // An escape is the longest that one letter becomes.
        var bytes = new byte[(text.Length * 6) + 1];
        return Encoding.UTF8.GetString(bytes, 0, Encode(text, bytes));
    }

    /// <summary>Every control character is below U+00A0.</summary>
    private static char[] ControlsButTab()
    {
        var letters = Enumerable.Range(0, 0xA0).Select(code => (char)code);
        return [.. letters.Where(letter => char.IsControl(letter) && letter != '\t')];
    }

    private static bool TryEscape(char letter, Span<byte> into, ref int end)
    {
        bool fits = letter == '\n'
            ? "\\n"u8.TryCopyTo(into)
            : "\\u"u8.TryCopyTo(into) && ((int)letter).TryFormat(into[2..], out _, "x4");
        if (fits)
            end += letter == '\n' ? 2 : 6;
        return fits;
    }
}
