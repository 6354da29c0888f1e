namespace Fossaro.Desktop;

/// <summary>Hands web pages, mails and the marker sheet to the desktop's own programs.</summary>
public sealed class DesktopLinks(string assetsFolder, IPrograms programs, Notices notices, ILog log) : ILinks
{
    private const string Opener = "xdg-open";

    public void Open(string address) => _ = OpenAsync(address);

    /// <summary>As <see cref="Open"/>; the task ends when the outcome is known.</summary>
    public async Task OpenAsync(string? address)
    {
        if (Resolve(address ?? "") is not var (target, whenNothingOpens))
            log.Write(LogLevel.Warning, $"The address '{address}' is refused: it is not a web or mail address.");
        else if (!await programs.Run(Opener, target))
            notices.Post(whenNothingOpens);
    }

    private static bool Begins(string address, string start) =>
        address.StartsWith(start, StringComparison.OrdinalIgnoreCase);

    private (string Target, Notice WhenNothingOpens)? Resolve(string address)
    {
        if (address.Any(char.IsControl))
            return null;

        if (Begins(address, ILinks.MarkerSheet))
            return ResolveMarkerSheet(address[ILinks.MarkerSheet.Length..]);

        if (Begins(address, "mailto:"))
            return HasOnlyTextFields(address) ? (address, Notice.NoMailClient) : null;

        bool isWebPage = Begins(address, "http://") || Begins(address, "https://");
        return isWebPage && Uri.TryCreate(address, UriKind.Absolute, out _) ? (address, Notice.NoBrowser) : null;
    }

    /// <summary>A mail may bring a subject and a body; any other field, an attachment say, is not ours.</summary>
    private static bool HasOnlyTextFields(string mail)
    {
        int fields = mail.IndexOf('?');
        return fields < 0 || mail[(fields + 1)..].Split('&').All(field =>
            Uri.UnescapeDataString(field.Split('=')[0]).ToLowerInvariant() is "subject" or "body");
    }

    private (string, Notice) ResolveMarkerSheet(string language)
    {
        string file = Path.Combine(assetsFolder, "Markers", language == "fr" ? "fr" : "en", "MarkerSheet.pdf");
        return (file, File.Exists(file) ? Notice.NoPdfViewer(file) : Notice.AssetMissing);
    }
}
