/*
 * Tests the opening scene that fetches the expansion file before the app moves on to the logo. A
 * scripted downloader stands in for the store: tests set its properties and complete its fetches
 * by hand, then read the scene's message and buttons. The test framework creates the class anew
 * for each test, so the store starts fresh.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class ExpansionFileTests
{
    private readonly ScriptedDownloader store = new();

    /// <summary>
    /// Needs the download scene to be present, and fails with a null reference once the app has
    /// left it.
    /// </summary>
    private static string Message => Find.First<DownloadObbScene>()!.downloadErrorMessage.Text;

    private static string[] Buttons => [.. Find.All<UiButton>().Select(button => button.Owner.Name)];

    [Fact]
    public void ANormalRunPassesOnAfterOneFrameWithNothingToRead()
    {
        using var app = AppRun.Empty();
        Content.FossaroApp.Launch();

        app.Step();
        Assert.NotNull(Find.First<DownloadObbScene>());
        Assert.Empty(Find.All<UiText>());

        app.Step();
        Assert.Equal("Logo", SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void WithoutStorageNothingIsOffered()
    {
        // Set before the launch, so the scene finds no folder from its first frame.
        store.Folder = null;
        using var app = Launch();

        Assert.Equal("External storage is not available!", Message);
        Assert.Empty(Buttons);
    }

    [Fact]
    public void EveryFailureLeavesTheButtonForAnotherTryUntilTheFileArrives()
    {
        store.IsAvailable = false;
        using var app = Launch().Tap("Download");
        Assert.EndsWith("Please try again.", Message);
        // An unavailable store is reported without any fetch being started.
        Assert.Empty(store.Fetches);

        (store.IsAvailable, app.Machine.IsOnline) = (true, false);
        app.Tap("Download");
        Assert.EndsWith("No internet connection.", Message);
        // The fetch is still pending, so there is no button until it is completed as failed below.
        Assert.Empty(Buttons);

        store.Fetches.Single().Complete(false);
        app.Machine.IsOnline = true;
        app.Tap("Download");
        Assert.Equal("Downloading Required Files...", Message);

        // The second fetch is left pending: the file's appearance in the store is what ends the
        // download.
        store.MainFile = "main";
        app.Step(5);
        Assert.Equal(["Start"], Buttons);
        Assert.Single(app.Machine.Logged(), "Download complete!");
        app.Tap("Start").WaitForScene("Logo");
    }

    /// <summary>
    /// Replaces only the downloader and keeps the run's other devices.
    /// </summary>
    private AppRun Launch() => AppRun.Start(new AppRunOptions { Devices = host => host with { Downloader = store } });

    private sealed class ScriptedDownloader : IExpansionDownloader
    {
        public string StoreKey { get; set; } = "";

        public bool IsAvailable { get; set; } = true;

        public string? Folder { get; set; } = "expansions";

        public string? MainFile { get; set; }

        public List<Pending<bool>> Fetches { get; } = [];

        public Pending<bool> Fetch()
        {
            Fetches.Add(new Pending<bool>());
            return Fetches[^1];
        }
    }
}
