/*
 * Runs an empty app in a window of 2048 by 1536 and checks the interface's layout, touches,
 * scrolling and text. Each test hangs objects under the shared canvas, sends touches or changes
 * rectangles, and steps the app so that frames take them in. The results are read from the
 * objects, from the last frame drawn, or from clicks, which the buttons made by Button raise in
 * common.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public sealed class InterfaceTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty(new AppRunOptions { Width = 2048, Height = 1536 });
    private readonly SceneObject canvas = new SceneObject("Canvas", new UiRect())
        .With(new UiCanvas(), new UiEventSystem()).Spawn();
    private int clicks;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheWindowAndTheirWorldIsPixels()
    {
        var corner = new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One };
        corner.SizeDelta = new Vector2(100, 50);
        canvas.Containing(new SceneObject("Corner", corner));
        // The window gives two pixels to a unit, so 100 by 50 becomes 200 by 100, and the top
        // right corner leaves 2048 - 200 = 1848 and 1536 - 100 = 1436.
        Assert.Equal(new Rect(1848, 1436, 200, 100), corner.ScreenArea);

        app.Resize(1792, 768);
        corner.Position = new Vector3(1692, 768, 0);
        // At this height a unit is one pixel. The position is set in pixels, and 1692 is 100 short
        // of the right edge, hence -100.
        Assert.Equal(new Vector2(1792, 768), canvas.Rect.Size);
        Near.Equal(new Vector2(-100, 0), corner.AnchoredPosition);

        // A window without size must not turn the scale into infinities or NaN.
        app.Resize(0, 0);
        Assert.True(corner.Position.IsFinite());
    }

    [Fact]
    public void AClickWithinOneFrameCountsOnceAndOneThatLeavesOrIsCancelledDoesNot()
    {
        canvas.Containing(Button());
        // Two event systems at once must not count one click twice.
        SceneObject.Create("A second event system").Add<UiEventSystem>();

        // Press and release arrive before a single step, yet are spread over two frames: Began in
        // the first, Ended and the click in the second.
        app.Run.Input.Press(Touch.PrimaryId, Screen.Center);
        app.Run.Input.Release(Touch.PrimaryId, Screen.Center);
        app.Step();
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
        app.Step();
        Assert.Equal((TouchPhase.Ended, 1), (Input.Touches[0].Phase, clicks));

        // The first touch leaves the button before it ends and the second is cancelled on it, so
        // the count stays at 1.
        app.Drag(Screen.Center, Vector2.Zero).Press(Screen.Center);
        app.Run.Input.Cancel(Touch.PrimaryId, Screen.Center);
        app.Step(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonComesUpWhenTheEventSystemThatPressedItGoesAway()
    {
        var button = Button().Get<UiButton>()!;
        // The face is the button's own transform, so a scale left over from the press would show
        // in it.
        button.Face = button.Transform;
        canvas.Containing(button.Owner);
        SceneObject.Create("The next event system").Add<UiEventSystem>();
        app.Press(Screen.Center);

        // The system goes away in mid-press, so no release can reach the button through it; the
        // button has to come up by itself, without a click.
        canvas.Get<UiEventSystem>()!.Remove();
        app.Step();

        Assert.Equal((Vector3.One, 0), (button.Face.LocalScale, clicks));
    }

    [Fact]
    public void AnInvisibleBlockerOnAHigherCanvasTakesTheTouch()
    {
        // Catching touches does not depend on being visible: the colour is fully clear.
        var blocker = new SceneObject("Blocker", UiRect.Filling())
            .With(new UiImage { Color = Color.Clear, CatchesTouches = true });
        new SceneObject("Overlay", new UiRect()).With(new UiCanvas { Order = 1 }).Containing(blocker).Spawn();
        canvas.Containing(Button());

        app.TapAt(Screen.Center);
        blocker.SetActive(false);
        app.TapAt(Screen.Center);

        // The first tap ends at the blocker and the second, with it inactive, reaches the button.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndItGlidesToItsEnd()
    {
        var top = new Vector2(0.5f, 1);
        var content = new SceneObject(
            "Content", new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new(200, 0) })
            .With(new GridLayout { CellSize = new(100), GrowsToFit = true })
            .Containing(Enumerable.Range(0, 10).Select(_ => Button()));
        var view = new ScrollView { Content = content.Rect };
        canvas.Containing(
            new SceneObject("View", new UiRect { SizeDelta = new(200) }).With(view, new UiMask()).Containing(content));
        app.Step();
        // Ten cells of 100 in a width of 200 make five rows, 500 high. Position 1 is the top of
        // the list and 0 its end.
        Assert.Equal((500, 1), (content.Rect.Height, view.NormalizedPosition));

        // The view reaches 200 pixels from the centre, so this tap at 300 meets a button that the
        // mask hides, and must not click it.
        app.TapAt(Screen.Center - new Vector2(20, 300));
        // 300 pixels are 150 units, half of the 500 - 200 = 300 that can scroll, so the position
        // is near 0.5 on release. The glide covers the rest.
        app.Drag(Screen.Center - new Vector2(20, 150), Screen.Center + new Vector2(-20, 150), frames: 6);
        Assert.InRange(view.NormalizedPosition, 0.2f, 0.6f);
        app.Wait(2);

        Assert.Equal(0, view.NormalizedPosition, 0.001f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AMaskedPanelOffTheScreenIsLaidOutAgainInTheFrameThatBringsItBack()
    {
        var grid = new GridLayout { CellSize = new(100), ConstraintCount = 3 };
        var content = new SceneObject("Content", UiRect.Filling()).With(grid)
            .Containing(Enumerable.Range(0, 3).Select(_ => new SceneObject("Tile", new UiRect()).With(new UiImage())));
        var panel = new SceneObject("Panel", new UiRect { SizeDelta = new(300) }).With(new UiMask()).Containing(content);
        canvas.Containing(panel);
        panel.Rect.AnchoredPosition = new Vector2(5000, 0);
        app.Step();
        Assert.Empty(app.Machine.Graphics.LastFrame.Interface);

        // The cell size changes while nothing of the panel is drawn, so the frame that shows it
        // again must not use the old layout.
        grid.CellSize = new Vector2(50);
        app.Step();
        panel.Rect.AnchoredPosition = Vector2.Zero;
        app.Step();

        var tiles = app.Machine.Graphics.LastFrame.Interface;
        Assert.Equal(3, tiles.Count);
        // Area is in the canvas's units, so 50 is expected although a unit is two pixels.
        Assert.All(tiles, tile => Near.Equal(grid.CellSize, tile.Area.Size));
    }

    [Fact]
    public void TextWrapsThenShrinksAndSaysWhenItStillDoesNotFit()
    {
        // The no-break space keeps the question mark on the line of its word.
        var text = new UiText { Text = "Où est passé le dinosaure\u00A0?", FontSize = 30 };
        canvas.Containing(new SceneObject("Text", new UiRect { SizeDelta = new(220, 80) }).With(text));
        Assert.Equal(["Où est passé", "le dinosaure\u00A0?"], text.Layout.Lines.Select(line => line.Text));

        // Wide enough for the text on one line only in letters smaller than 30.
        text.Rect.Size = new Vector2(300, 40);
        Assert.True(text is { Layout: { Lines.Length: 1, FontSize: < 30 }, Overflows: false });

        // At a width of 60 even shrinking is not enough, which Overflows has to tell.
        text.Rect.Size = new Vector2(60, 40);
        Assert.True(text.Overflows);
    }

    /// <summary>
    /// Returned unspawned, for the caller to place. The image catches the touches for the button.
    /// </summary>
    private SceneObject Button() =>
        new SceneObject("Button", new UiRect { SizeDelta = new(100) })
            .With(new UiImage { CatchesTouches = true }, new UiButton { OnClick = [() => clicks++] });
}
