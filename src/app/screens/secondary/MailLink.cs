using System.Globalization;
using System.Text;

namespace Fossaro;

public static class MailLink
{
    /// <summary>Besides letters and digits: what no mail program reads as the start or end of a part.</summary>
    private const string KeptInAddresses = "-._~@";

    /// <inheritdoc cref="KeptInAddresses"/>
    private const string KeptInFields = "-._!*()?";

    /// <summary>Opens a draft in the mail client. Each part is plain text, and is escaped here.</summary>
    /// <remarks>
    /// An address from the configuration could otherwise add fields of its own to the mail, an attachment say.
    /// </remarks>
    public static void Open(string recipient, string subject, string body)
    {
        string link = $"mailto:{Escape(recipient, KeptInAddresses)}"
            + $"?subject={Escape(subject, KeptInFields)}&body={Escape(body, KeptInFields)}";
        Log.Info(link);
        Host.Current.Links.Open(link);
    }

    /// <summary>A space becomes %20, since mail programs do not read a plus as a space.</summary>
    private static string Escape(string text, string kept)
    {
        var escaped = new StringBuilder();
        foreach (byte part in Encoding.UTF8.GetBytes(text))
        {
            char character = (char)part;
            if (char.IsAsciiLetterOrDigit(character) || kept.Contains(character))
                escaped.Append(character);
            else
                escaped.Append('%').Append(part.ToString("X2", CultureInfo.InvariantCulture));
        }

        return escaped.ToString();
    }
}
