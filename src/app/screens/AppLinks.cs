using System.Text.Json;

namespace Fossaro;

/// <summary>The addresses that the app sends people to, from assets/links.json. A missing one is empty.</summary>
public sealed record AppLinks
{
    private const string Resource = "links";

    private static readonly PerRun<AppLinks> Cell = new(() => Parse(ResourceStore.Load<TextAsset>(Resource)?.Text));

    public static AppLinks Current => Cell.Value;

    public string SupportMail { get; init; } = "";

    public string BrandSite { get; init; } = "";

    public string ToyShop { get; init; } = "";

    public string WhereToBuy { get; init; } = "";

    public string MoreGames { get; init; } = "";

    public string Store { get; init; } = "";

    public string StoreAppId { get; init; } = "";

    /// <summary>A page that offers the markers, in place of the sheet that comes with the app.</summary>
    public string MarkerPage { get; init; } = "";

    public string StoreListing =>
        $"{Store.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(StoreAppId)}&hl=en_CA&gl=US";

    /// <summary>What to open for printing the markers on this machine.</summary>
    public string MarkersToPrint => MarkerPage != "" ? MarkerPage : ILinks.MarkerSheet + App.instance.language;

    /// <summary>Where someone who gets a mail finds the markers: the bundled sheet is out of their reach.</summary>
    public string MarkersToMail => MarkerPage != "" ? MarkerPage : BrandSite;

    /// <summary>A file that cannot be read is logged, and gives no addresses.</summary>
    public static AppLinks Parse(string? json)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
        try
        {
            return JsonSerializer.Deserialize<AppLinks>(json ?? "{}", options) ?? new AppLinks();
        }
        catch (JsonException exception)
        {
            Log.Error($"The links cannot be read: {exception.Message}");
            ResourceStore.ReportDamaged(Resource);
            return new AppLinks();
        }
    }
}
