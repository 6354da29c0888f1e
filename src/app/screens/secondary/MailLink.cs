namespace Fossaro;

public static class MailLink
{
    /// <summary>Opens a draft in the mail client. Each part is plain text, and is escaped here.</summary>
    /// <remarks>
    /// An address from the configuration could otherwise add fields of its own to the mail, an attachment say.
    /// </remarks>
    public static void Open(string recipient, string subject, string body)
    {
        string link = $"mailto:{Escape(recipient, kept: '@')}"
            + $"?subject={Escape(subject, kept: '?')}&body={Escape(body, kept: '?')}";
        Log.Info(link);
        Host.Current.Links.Open(link);
    }

    /// <summary>
    /// Escapes all but letters, digits and "-._~", and a space as %20, since mail programs do not read a plus as a
    /// space. The one character kept besides is one that no mail program reads as the start or end of that part: an
    /// address keeps its "@", and a subject its question mark.
    /// </summary>
    private static string Escape(string text, char kept) =>
        Uri.EscapeDataString(text).Replace(Uri.HexEscape(kept), kept.ToString(), StringComparison.Ordinal);
}
