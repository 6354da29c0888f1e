using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps a record's line one line, and as it reads, whatever it quotes: a file name may hold a line break, and
/// would otherwise split its line or pass for another, or a letter that turns the text around it backwards. Control
/// characters but the tab, the line and paragraph separators and the letters that set the direction of text are
/// written as <c>\n</c> or <c>\u202e</c>, and the backslash itself as two, so that no name can write an escape.
/// </summary>
/// <remarks>
/// The runtime's escapers are for JSON and the web, and would escape quotes, accents and every letter beyond ASCII
/// too, which would make the names of the user's files hard to read here.
/// </remarks>
public static class OneLine
{
    private static readonly SearchValues<char> Escapes = SearchValues.Create(Escaped());

    /// <summary>Writes as much of the text as fits, in UTF-8, and never half a letter.</summary>
    /// <returns>The number of bytes written.</returns>
    public static int Encode(ReadOnlySpan<char> text, Span<byte> into)
    {
        int end = 0;
        while (!text.IsEmpty)
        {
            int escape = text.IndexOfAny(Escapes);
            var plain = escape < 0 ? text : text[..escape];
            Utf8.FromUtf16(plain, into[end..], out int read, out int written);
            end += written;
            if (read < plain.Length || escape < 0 || !TryEscape(text[escape], into[end..], ref end))
                break;
            text = text[(escape + 1)..];
        }

        return end;
    }

    /// <summary>The same for the terminal.</summary>
    public static string Of(string text)
    {
        if (text.AsSpan().IndexOfAny(Escapes) < 0)
            return text;

        // An escape is the longest that one letter becomes.
        var bytes = new byte[(text.Length * 6) + 1];
        return Encoding.UTF8.GetString(bytes, 0, Encode(text, bytes));
    }

    /// <summary>What is written as an escape. Every control character is below U+00A0.</summary>
    private static char[] Escaped()
    {
        var controls = Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl);
        char[] separators = ['\u2028', '\u2029'];
        char[] directions = ['\u061c', '\u200e', '\u200f', .. Range('\u202a', '\u202e'), .. Range('\u2066', '\u2069')];
        return [.. controls.Where(letter => letter != '\t'), '\\', .. separators, .. directions];
    }

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    private static bool TryEscape(char letter, Span<byte> into, ref int end)
    {
        int length = letter is '\n' or '\\' ? 2 : 6;
        if (into.Length < length)
            return false;

        into[0] = (byte)'\\';
        into[1] = letter switch
        {
            '\n' => (byte)'n',
            '\\' => (byte)'\\',
            _ => (byte)'u',
        };
        if (length == 6)
            ((int)letter).TryFormat(into[2..], out _, "x4");
        end += length;
        return true;
    }
}
