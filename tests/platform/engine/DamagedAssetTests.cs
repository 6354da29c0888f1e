/*
 * Points the app, or its fonts alone, at a temporary assets folder filled by CopyFirstHalf with
 * files cut to half their length. Damaged pictures, texts and links must leave the app running and
 * be listed in ResourceStore.MissingPaths, whereas a damaged font must throw StartFailure.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests.Platform;

public sealed class DamagedAssetTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void Files_that_begin_well_and_are_cut_short_count_as_missing_once_they_are_used()
    {
        CopyFirstHalf("Markers/DvdCase.png");
        CopyFirstHalf("stringsEN.xml");
        CopyFirstHalf("links.json");
        using var app = AppRun.Empty(new() { Devices = host => host with { AssetsFolder = assets } });

        // Each file is used once before the list is read. The picture still has pixels and the
        // link is empty text, so callers can carry on.
        Assert.NotEmpty(ResourceStore.Load<Texture>("Markers/DvdCase")!.Pixels);
        StringLocalizer.LoadXMLStringsFromResources("stringsEN");
        Assert.Empty(AppLinks.Current.BrandSite);
        app.Step();

        // Ordinal order puts the capital M before the small letters.
        Assert.Equal(
            ["Markers/DvdCase", "links", "stringsEN"], ResourceStore.MissingPaths.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_damaged_font_stops_the_start_because_no_message_could_be_drawn()
    {
        // Half a JSON file under the font's name: the file exists, but not even its beginning is a
        // font.
        CopyFirstHalf("links.json", "Fonts/Quicksand-Bold.ttf");

        Assert.Contains("Quicksand-Bold.ttf", Assert.Throws<StartFailure>(() => new SkiaFonts(assets)).Message);
    }

    private void CopyFirstHalf(string file, string? newName = null)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(Repository.Assets, file));
        string copy = Path.Combine(assets, newName ?? file);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // The first half keeps any signature at the file's start; 1001 bytes would leave 500.
        File.WriteAllBytes(copy, whole[..(whole.Length / 2)]);
    }
}
