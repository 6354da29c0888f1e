/*
 * Drives the main menu's carousel, and the way from the choosing scene through the instructions
 * into the AR view. Each test starts its own app run, sends taps or drags and waits for the
 * movement to end before it checks. AssertCentred is the shared check of position and arrows.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class MainMenuTests
{
    private static ScrollMenu Carousel => Find.First<ScrollMenu>()!;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 450)]
    [InlineData(2520, 1080)]
    public void TheArrowsCentreEveryDinosaurInTurnAlsoAcrossAResize(int width, int height)
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MainMenu", Width = width, Height = height });
        AssertCentred(0);
        for (int index = 1; index < Carousel.dinoList.Count; index++)
        {
            app.Tap("Right").Wait(0.6f);
            AssertCentred(index);
        }

        // The loop ended on the last entry, so one step left must centre Count - 2, although the
        // window changes size 0.2 seconds after the tap.
        app.Tap("Left").Wait(0.2f).Resize(1500, 900).Wait(0.6f);
        AssertCentred(Carousel.dinoList.Count - 2);
    }

    [Theory]
    [InlineData(200, 60, 0)]
    [InlineData(400, 12, 1)]
    [InlineData(900, 12, 3)]
    public void ADragGlidesAndSnapsToTheNearestWithoutChoosingIt(int pixels, int frames, int expected)
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "MainMenu" }).Step();
        var start = AppRun.Reach("Item TREX")!.Value;

        // The drag starts on an item, so a release mistaken for a tap would choose it. Moving left
        // goes forward: 400 pixels in 12 frames reach entry 1, 900 reach entry 3.
        app.Drag(start, start - new Vector2(pixels, 0), frames).Wait(3);

        AssertCentred(expected);
    }

    [Fact]
    public void TheChosenDinosaurGoesThroughItsInstructionsIntoTheView()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "ChooseScene" }).ToARScene();

        app.Tap("Home").Tap("Right").Tap("Item TOY_TRICERATOPS_BABY").Wait(1);
        var screen = Find.First<Instructions>()!;
        var shown = Assert.Single(screen.dinoList, entry => entry.dinoTitle!.Owner.IsActive);
        Assert.Equal(Creatures.DinoNames.TOY_TRICERATOPS_BABY, shown.dinoName);
        Assert.Same(shown.dinoBackgroundSprite, screen.mainBackground!.Sprite);

        app.Tap("Play").WaitForScene("DinoARScene").ToARScene().WaitFor(() => app.Dinosaur is { IsActive: true });
        Assert.Contains("Triceratops", app.Dinosaur!.Name);
    }

    private static void AssertCentred(int index)
    {
        Assert.Equal(Screen.Center.X, Carousel.dinoList[index].Transform.Position.X, tolerance: 1);
        // At either end the arrow that would lead past the list is hidden.
        Assert.Equal(index > 0, Carousel.leftButton.Owner.IsActive);
        Assert.Equal(index < Carousel.dinoList.Count - 1, Carousel.rightButton.Owner.IsActive);
    }
}
