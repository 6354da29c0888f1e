/*
 * Brings up screens that depend on a missing file or a slow load, all in one run that begins at
 * the title. The download scene comes first, then MainMenu is loaded three times, each time
 * through another loading screen.
 */
using Fossaro.Engine;
using HM;

namespace Fossaro.Tools.Touring;

/// <summary>What a normal run never shows: the offer of a download, and the three loading screens.</summary>
public sealed class WaitingLeg : ITourLeg
{
    public string Name => "waiting";

    public void Walk(Tour tour)
    {
        // Copies the host with its downloader pointed at a folder named "absent", so that no
        // expansion file is found there.
        static Host WithoutExpansionFile(Host host) =>
            host with { Downloader = new InstalledAssets(Path.Combine(host.DataFolder, "absent")) };

        using var app = tour.Start(tour.Options with { Scene = "Title", Devices = WithoutExpansionFile });
        SceneLoader.Load("DownloadObbScene");
        tour.Save(app.Wait(0.2f), "expansion-file");

        foreach (string scene in new[] { "LoadingScreen", "LoadingScreenProgressBar", "LoadingScreenProcedural" })
        {
            var config = new SceneLoadConfig
            {
                TransitionScene = scene,
                TransitionType = SceneTransitionType.LoadedScreenshotScene,
            };
            Managers.Scene.LoadScene(nameof(Scenes.Names.MainMenu), config, null);
            tour.Save(app.WaitForScene(scene).Wait(0.3f), scene);
            // Gives this load time to finish before the next one begins.
            app.Wait(1);
        }
    }
}
