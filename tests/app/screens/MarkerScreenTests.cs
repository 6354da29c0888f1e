/*
 * Checks the screens around the printed markers: the sheet and its mail, the marker menu's way
 * into the AR view, the instructions without a dinosaur, and the help overlay. Each test starts at
 * the scene it needs, acts by taps or direct calls, and reads back links, sprites or loaded
 * objects.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class MarkerScreenTests
{
    [Fact]
    public void TheSheetOpensOncePerDoubleClickAndTheMailCarriesTheAddress()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MarkerModeMenu" }).Wait(1).Tap("Print");
        app.WaitForScene("GetMarkers").Wait(0.3f);
        var screen = Find.First<GetMarkers>()!;
        // This call, 0.3 seconds after the scene has arrived, and the two taps below may together
        // open the sheet just once.
        screen.PrintMarkers();
        app.Wait(1);
        var print = screen.printButton.ScreenArea.Center;

        app.TapAt(print).TapAt(print).Tap("Email").Tap("Close");

        string body = "Download%20and%20print%20the%20Fossaro%20AR%20markers%20here%3A%0A"
            + Uri.EscapeDataString(AppLinks.Current.MarkersToMail);
        Assert.Equal(
            [ILinks.MarkerSheet + "en", $"mailto:?subject=Send%20Fossaro%20AR%20Markers&body={body}"],
            app.Machine.OpenedLinks);
        Assert.True(app.Machine.Voices.Single(voice => voice.Clip.Name == "Audio/en/FP_printMrkrYet").IsStopped);
    }

    [Fact]
    public void TheMenuLeadsToMarkerModeWithItsDinosaurMenuEvenAfterAModeSwitch()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MarkerModeMenu" }).Wait(1);
        (DinoARScene.arSceneType, DinoARScene.IsDVDOnly) = (DinoARScene.ARSceneType.ARCORE, true);

        // The statics now hold values as another mode would leave them, so the checks below pass
        // only if this route sets marker mode itself.
        app.Tap("Print").WaitForScene("GetMarkers").Tap("Close").Tap("Play").WaitForScene("DinoARScene").ToARScene();

        Assert.True(DinoARScene.IsMarkerMode);
        Assert.NotNull(AppRun.Reach("DinoSelection"));
    }

    [Fact]
    public void InstructionsWithoutADinosaurShowTheCameraPictureAndNoTitle()
    {
        using var app = AppRun.WithHubs();

        // The data is a plain string, so the screen finds no dinosaur in it and falls back to the
        // camera picture.
        Managers.Scene.LoadScene(Scenes.Names.Instructions, new CoreLib.SceneConfig { Data = "no dinosaur" });
        app.WaitForScene(nameof(Scenes.Names.Instructions)).Step(2);

        var screen = Find.First<Instructions>()!;
        Assert.Same(screen.cameraCalibrationBackground, screen.mainBackground!.Sprite);
        Assert.DoesNotContain(screen.dinoList, entry => entry.dinoTitle!.Owner.IsActive);
    }

    [Fact]
    public void TheOverlayTakesInputEachTimeItIsShownEvenWithNoButtonToPulse()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "DinoARScene" }).ToARScene();
        for (int showing = 0; showing < 2; showing++)
        {
            app.Tap("MarkerHelp").Tap("Play").Wait(0.5f);
            Assert.Null(Find.First<VuforiaPopUp>());
        }

        app.Tap("MarkerHelp");
        // With the button destroyed there is nothing to tap, so UseMarkers is called directly and
        // must still close the overlay.
        Find.Named("Play")!.DestroyNow();
        Find.First<VuforiaPopUp>()!.UseMarkers();
        Assert.Null(Find.First<VuforiaPopUp>());
    }
}
