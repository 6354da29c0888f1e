/*
 * Checks the layout of the AR view once a creature has been chosen. One test opens and closes each
 * sliding menu and then resizes the window, comparing screen areas to see that buttons stay apart
 * and hidden things stay outside. The other picks a weather and a terrain and looks for the marks
 * on their buttons. The helpers at the end do the geometry.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public class ARViewLayoutTests
{
    /// <summary>
    /// Computed on each use, because the screen's size changes during a test.
    /// </summary>
    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    [Theory]
    [InlineData("en", 1792, 1024)]
    [InlineData("fr", 1024, 1792)]
    public void ButtonsKeepApartAndMenusKeepOutOfSightInAResizedWindow(string language, int width, int laterWidth)
    {
        var options = new AppRunOptions { Scene = "ChooseScene", Language = language, Width = width, Height = 768 };
        using var app = AppRun.Start(options).ToARScene().Choose(Creatures.DinoNames.TREX);
        AssertButtonsKeepApart();
        // Each menu is closed again before the next one opens. The second of waiting lets it
        // finish sliding before anything is measured.
        foreach (var menu in Find.All<SlideInMenu>())
        {
            menu.OpenMenu();
            app.Wait(1);
            AssertOutOfSight("Controls");
            Assert.All(menu.Owner.GetAllInChildren<UiText>(), text => Assert.False(text.Overflows, text.Text));
            app.TapAt(menu.closeButton.Rect.ScreenArea.Center).Wait(1);
        }

        // The menus are closed by now, and must still be out of sight at the new width, wider or
        // narrower.
        app.Resize(laterWidth, 768).Step();
        AssertOutOfSight("Menus");
        AssertButtonsKeepApart();
    }

    [Fact]
    public void OnlyTheChosenWeatherAndTerrainAreMarked()
    {
        using var app = AppRun.Start(new AppRunOptions { Scene = "ChooseScene" }).ToARScene();

        app.Choose(Creatures.DinoNames.TREX).Tap("Weather").Tap("Weather RAIN").Wait(2).Tap("NextTerrain").Wait(1);

        var marked = Find.All<UiButton>().Where(button =>
            button.Transform.FindDescendant("Chosen") is { Owner.ActiveSelf: true }
            && button.Owner.GetInParents<WeatherSelectionMenu>() != null);
        // The names are sorted so that the order in which the buttons are found does not matter.
        Assert.Equal(["Terrain JUNGLE", "Weather RAIN"], marked.Select(button => button.Owner.Name).Order());
    }

    private static void AssertButtonsKeepApart()
    {
        var buttons = Find.Named("Controls")!.GetAllInChildren<UiButton>();
        var areas = buttons.ConvertAll(button => button.Owner.Rect.ScreenArea);
        Assert.All(areas, area =>
        {
            Assert.True(WholeScreen.Contains(area.Min) && WholeScreen.Contains(area.Max));
            // An area overlaps itself, so a single match means that it meets no other button. An
            // area without width or height would match nothing and fail too.
            Assert.Single(areas, other => Overlap(area, other));
        });
    }

    /// <summary>
    /// The screen is shrunk by 1 on each side, so a graphic that reaches in by less than that still
    /// counts as hidden. Shadows are left out of the check.
    /// </summary>
    private static void AssertOutOfSight(string canvas) => Assert.All(
        Find.Named(canvas)!.GetAllInChildren<UiGraphic>().Where(graphic => graphic.Owner.Name != "Shadow"),
        graphic => Assert.False(Overlap(graphic.Rect.ScreenArea, WholeScreen.Grown(-1)), graphic.Owner.Name));

    /// <summary>
    /// The comparisons are strict, so areas that merely share an edge, such as 0 to 10 and 10 to
    /// 20, do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
