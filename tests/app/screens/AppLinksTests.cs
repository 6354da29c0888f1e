/*
 * Checks the addresses that AppLinks offers, both the bundled defaults and those parsed from JSON
 * text.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class AppLinksTests
{
    [Fact]
    public void TheBundledSheetIsPrintedUnlessAPageIsConfigured()
    {
        using var app = AppRun.Empty();

        Assert.Equal(ILinks.MarkerSheet + "en", AppLinks.Current.MarkersToPrint);
        Assert.StartsWith("https://", AppLinks.Current.MarkersToMail);
        Assert.Equal("https://a.example", AppLinks.Parse("""{ "markerPage": "https://a.example" }""").MarkersToPrint);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "store": null }""")]
    public void ABadFileIsLoggedAndGivesNoAddresses(string json)
    {
        using var app = AppRun.Empty();

        // Valid JSON with a null address is rejected like broken text: the result equals an empty
        // AppLinks, and one error is logged.
        Assert.Equal(new AppLinks(), AppLinks.Parse(json));
        Assert.Single(app.Machine.Logged(LogLevel.Error));
    }
}
