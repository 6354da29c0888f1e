/*
 * Tests four slide-in menus under one SlideInMenuManager, which lets others start only when no
 * slide is running. The constructor runs anew for each test case and builds a canvas with a button
 * and a panel per menu. Tests then open and close the menus and read their places: zero when open,
 * one screen size away when parked. The options and the dinosaurs refer to each other, so opening
 * one sends the other away.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.SlideInMenu;

namespace Fossaro.Tests;

public sealed class SlideInMenuTests : IDisposable
{
    private const float SlideSeconds = 0.7f;

    private readonly AppRun app = AppRun.WithHubs(new() { Width = 1024, Height = 768 });
    private readonly SceneObject button = new("Button", new UiRect { SizeDelta = new Vector2(100) });
    private readonly OptionsMenuPopIn options = new() { slideOutDirection = SlideDirection.RIGHT };
    private readonly WeatherSelectionMenu weather = new() { slideOutDirection = SlideDirection.LEFT };
    private readonly DinoSelectionMenuInGameToys dinosaurs = new() { slideOutDirection = SlideDirection.UP };
    private readonly DinoSelectionMenuInGame rising = new() { slideOutDirection = SlideDirection.LEFT };

    public SlideInMenuTests()
    {
        (options.dinoMenu, weather.optionMenu, dinosaurs.optionMenu) = (dinosaurs, options, options);
        // The button belongs to the weather menu's slide: it moves out of the way when that menu
        // opens and comes back when it closes.
        weather.extraObjectsToSlide.Add(new() { targetObject = button, slideDirection = SlideDirection.LEFT });
        new SceneObject("Canvas", new UiRect())
            .With(new UiCanvas())
            .Containing(button, Panel(options), Panel(weather), Panel(dinosaurs), Panel(rising))
            .Spawn();
        app.Step(2);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ButtonsLeaveBeforeThePanelComesAndReturnAfterItHasGone()
    {
        int arrivals = 0;
        weather.OpenMenuTrue(false, () => arrivals++);
        // The wait ends as soon as the button is out, four of its widths to the left; the panel
        // must still be parked one screen width away.
        app.WaitFor(() => button.Rect.AnchoredPosition.X == -400);
        Assert.Equal(new Vector2(-1024, 0), PlaceOf(weather));

        app.Wait(SlideSeconds);
        Assert.Equal(Vector2.Zero, PlaceOf(weather));

        weather.CloseMenuTrue(false, () => arrivals++);
        app.WaitFor(() => PlaceOf(weather).X == -1024);
        // Closing runs in reverse. The panel is out, but the button hasn't returned, so the
        // transition isn't over yet.
        Assert.Equal(-400, button.Rect.AnchoredPosition.X);
        Assert.True(SlideInMenuManager.instance.IsTransitioning);

        app.Wait(SlideSeconds);
        // Two arrivals mean that the callback ran once for opening and once for closing.
        Assert.Equal((0, 2, false), (button.Rect.AnchoredPosition.X, arrivals, weather.closeButton.IsActive));
        Assert.Equal(["Audio/sfx-dino-slide", "Audio/sfx-dino-slideout"], app.Machine.Sounds);
    }

    [Fact]
    public void WhileAMenuSlidesOthersRefuseWithoutAnySideEffect()
    {
        Open(dinosaurs);
        // This slide is the one in progress, so the three calls after it must be refused and leave
        // no trace, such as a visible close button or disabled scrolling.
        weather.OpenMenu();
        dinosaurs.CloseMenu();
        rising.OpenMenu();
        options.OpenMenu();
        Assert.True(SlideInMenuManager.instance.IsTransitioning);

        app.Wait(SlideSeconds);
        Assert.True(dinosaurs is { IsOpen: true, closeButton.IsActive: true, scrollRect.Enabled: true });
        Assert.False(options.IsOpen || rising.IsOpen || rising.closeButton.IsActive);

        options.OpenMenu();
        // Now the options are sliding, so the weather menu's request to close is refused and it
        // stays open.
        weather.CloseMenu();
        app.Wait(SlideSeconds);
        Assert.True(weather is { IsOpen: true, closeButton.IsActive: true });
    }

    [Fact]
    public void TheOptionsAndTheDinosaursTakeTurns()
    {
        Open(options);
        Assert.Equal(new Vector2(0, -768), PlaceOf(dinosaurs));

        Open(dinosaurs);
        app.Wait(SlideSeconds);
        Assert.Equal((new Vector2(1024, 0), Vector2.Zero), (PlaceOf(options), PlaceOf(dinosaurs)));

        Open(options);
        // Before its first showing this menu waits below, at -768. Once shown it leaves upwards,
        // in its slideOutDirection, and ends at 768.
        Assert.Equal((Vector2.Zero, new Vector2(0, 768)), (PlaceOf(options), PlaceOf(dinosaurs)));
        Assert.False(dinosaurs.scrollRect.Enabled);

        Open(dinosaurs);
        // Compared with a new ScrollView, so the menu must have the default rate again after
        // having been closed and reopened.
        Assert.Equal(new ScrollView().DecelerationRate, dinosaurs.scrollRect.DecelerationRate);
    }

    [Fact]
    public void EverythingWaitsForADinosaurMenuOnItsWayInAndOut()
    {
        foreach (var menu in new ScrollingDinoMenu[] { dinosaurs, rising })
        {
            menu.OpenMenu();
            app.Step(5);
            // Five frames into the opening the menu refuses to close, and the weather menu refuses
            // to open, so only the first request takes effect.
            menu.CloseMenu();
            Open(weather);
            Assert.Equal((true, false), (menu.IsOpen, weather.IsOpen));

            menu.CloseMenu();
            app.Step(5);
            Assert.Equal(Vector2.Zero, menu.scrollRectTransform.AnchoredPosition);
            // Refused once more, this time because of the closing; the wait inside Open lets that
            // slide finish.
            Open(weather);
            Assert.False(menu.IsOpen || weather.IsOpen || SlideInMenuManager.instance.IsTransitioning);
        }
    }

    [Fact]
    public void ADinosaurMenuForcedShutOnItsWayInEndsUpClosed()
    {
        foreach (var menu in new ScrollingDinoMenu[] { dinosaurs, rising })
        {
            menu.OpenMenu();
            app.Step(5);
            // The bypass shuts the menu in the middle of its opening. What remains of that opening
            // must not switch the close button on again or leave the manager busy.
            menu.CloseMenuTrue(bypassIsTransitionCheck: true, in_callback: null);
            app.Wait(SlideSeconds);
            Assert.False(menu.IsOpen || menu.closeButton.IsActive || SlideInMenuManager.instance.IsTransitioning);
        }

        // This menu parks its list of icons one screen height below, and a normal opening has to
        // bring it back to zero.
        Assert.Equal(-768, rising.scrollRectTransform.AnchoredPosition.Y);
        Open(rising);
        Assert.Equal(Vector2.Zero, rising.scrollRectTransform.AnchoredPosition);
    }

    [Theory]
    [InlineData(1024, 50, false, true)]
    [InlineData(1024, 49, false, false)]
    [InlineData(1024, -80, false, false)]
    [InlineData(2048, 99, false, false)]
    [InlineData(1024, 80, true, false)]
    public void AFastSwipeTowardItsSideClosesAMenu(int width, float step, bool creditsAreOpen, bool closes)
    {
        app.Resize(width, 768).Catalogue.AddScene("Credits", () => []);
        Open(options);
        if (creditsAreOpen)
            options.ShowCredits();

        // Four frames cover four steps, so a step is the speed per frame. The limit grows with the
        // width: 50 of 1024 pixels close the menu, while 99 of 2048, a smaller share, do not. The
        // swipe must go right, the side on which the options leave, and open credits prevent it.
        app.Step(3).Drag(new Vector2(400, 5), new Vector2(400 + 4 * step, 5), frames: 4);
        Assert.Equal(closes, !options.IsOpen);
    }

    [Fact]
    public void ParkedMenusStayOffScreenWhenTheWindowGrows()
    {
        Open(weather);
        weather.CloseMenu();
        app.Wait(SlideSeconds).Resize(1792, 768).Step();
        // Left at -1024, a panel now 1792 wide would reach 768 pixels into the screen.
        Assert.Equal((-1792, 1792), (PlaceOf(weather).X, PlaceOf(options).X));
    }

    private static Vector2 PlaceOf(SlideInMenu menu) => menu.Owner.Rect.AnchoredPosition;

    /// <summary>
    /// Fills in the menu's references as well as building its panel; scrolling menus also need a
    /// list of icons, whose rect and scroll view belong to the same object.
    /// </summary>
    private static SceneObject Panel(SlideInMenu menu)
    {
        menu.closeButton = new SceneObject("Close", new UiRect());
        var panel = new SceneObject("Panel", UiRect.Filling()).With(menu).Containing(menu.closeButton);
        if (menu is ScrollingDinoMenu scrolling)
        {
            var icons = new SceneObject("Icons", UiRect.Filling());
            (scrolling.scrollRectTransform, scrolling.scrollRect) = (icons.Rect, icons.Add<ScrollView>());
            panel.Containing(icons);
        }

        return panel;
    }

    /// <summary>
    /// Waits one slide length without checking the outcome, so tests can also use it for openings
    /// that are refused.
    /// </summary>
    private void Open(SlideInMenu menu)
    {
        menu.OpenMenu();
        app.Wait(SlideSeconds);
    }
}
