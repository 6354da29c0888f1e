using System.Net;

namespace Fossaro;

internal static class MailLink
{
    /// <summary>Opens a draft in the mail client.</summary>
    /// <param name="subject">Already escaped.</param>
    public static void Open(string recipient, string subject, string body)
    {
        // Mail clients do not read a plus as a space.
        string link = $"mailto:{recipient}?subject={subject}&body={WebUtility.UrlEncode(body).Replace("+", "%20")}";
        Log.Info(link);
        Host.Current.Links.Open(link);
    }
}
