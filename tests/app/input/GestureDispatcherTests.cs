/*
 * Checks how touches become taps and drags, and how long handlers stay registered. Listen opens an
 * app and registers a handler per gesture, each adding a word to heard, so the order of words is
 * the order of calls. The tests play touches through the app's chained calls and compare the words
 * or the details reported.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere;

namespace Fossaro.Tests;

public class GestureDispatcherTests
{
    private static readonly Vector2 Start = new(100, 100);

    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up on each use and not kept, because each test opens an app of its own.
    /// </summary>
    private static MultiPlatformInputManager Gestures => MultiPlatformInputManager.instance;

    /// <summary>
    /// There are three bands: 20 is still a tap, 33 is too far for a tap but too short for a drag,
    /// and 40 is a drag. The middle band reports a dragEnd without a drag before it.
    /// </summary>
    [Theory]
    [InlineData(20, "start tap end")]
    [InlineData(33, "start dragEnd end")]
    [InlineData(40, "start drag drag dragEnd end")]
    public void TheDistanceTravelledDecidesBetweenTapAndDrag(float distance, string expected)
    {
        using var app = Listen();
        var end = Start + new Vector2(distance, 0);

        app.Press(Start).MoveTo(end).Step().Release(end).Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ADragReportsThisFramesStepAndFallsSilentUnderASecondFinger()
    {
        using var app = Listen();
        List<MultiPlatformInputManager.DragDetails> drags = [];
        Gestures.AddDragHandler(drags.Add);

        app.Press(Start).MoveTo(new(130, 100)).MoveTo(new(130, 110)).Press(new(500, 500), finger: 1).Step(3);

        // The first move covers 30, too little to be reported. The second brings the path to 30 +
        // 10 = 40, although the straight line from the start is only about 31.6. The three frames
        // under the second finger add nothing.
        Assert.Equal([new(new(100, 100, 0), new(130, 100, 0), new(130, 110, 0), 40)], drags);
    }

    [Fact]
    public void HandlersMayComeAndGoDuringACall()
    {
        using var app = AppRun.Empty();
        void Once()
        {
            heard.Add("once");
            // Changes made during a call count from the next tap: "next" is still reached in this
            // one, and "added" is first heard in the second.
            Gestures.RemoveTapHandler(Once);
            Gestures.AddTapHandler(() => heard.Add("added"));
        }

        Gestures.AddTapHandler(Once);
        Gestures.AddTapHandler(() => heard.Add("next"));
        app.TapAt(Start).TapAt(Start);

        Assert.Equal(["once", "next", "added", "next", "added"], heard);
    }

    [Fact]
    public void HandlersOutlastAnOverlayButNotTheActiveScene()
    {
        using var app = Listen();
        app.Catalogue.AddScene("Other", () => []);

        SceneLoader.Load("Other", LoadMode.Additive);
        app.TapAt(Start);
        // A load that is not additive replaces the active scene and the handlers go with it, so
        // the tap after it leaves no words.
        SceneLoader.Load("Other");
        app.TapAt(Start);

        Assert.Equal(["start", "tap", "end"], heard);
    }

    [Fact]
    public void ATapOnAButtonIsOverTheInterfaceEvenWhenTheButtonHidesItself()
    {
        using var app = AppRun.WithHubs();
        var button = new SceneObject("Button", new UiRect { SizeDelta = new Vector2(100) });
        button.With(new UiImage { CatchesTouches = true }, new UiButton { OnClick = [() => button.SetActive(false)] });
        new SceneObject("Canvas", new UiRect()).With(new UiCanvas()).Containing(button).Spawn();
        List<bool> answers = [];
        Gestures.AddTapHandler(() => answers.Add(UIRaycastUtils.instance.RaycastUI()));

        // The first tap misses the button. The second hides it by its click, yet must still count
        // as over the interface; the third finds nothing there.
        app.TapAt(Start).TapAt(Screen.Center).TapAt(Screen.Center);

        Assert.Equal([false, true, false], answers);
    }

    /// <summary>
    /// 480 gives 30, or one pixel per 16 dpi. By that measure 120 would give 7.5, so 10 acts as the
    /// lower bound, which also covers a density of 0.
    /// </summary>
    [Theory]
    [InlineData(480, 30)]
    [InlineData(120, 10)]
    [InlineData(0, 10)]
    public void TheInterfacesDragThresholdGrowsWithTheScreensDensity(float dpi, int expected)
    {
        using var app = AppRun.Empty();
        app.Machine.Dpi = dpi;

        // The app was opened without hubs so that the density is in place before they are created.
        Content.FossaroApp.CreateHubs();
        app.Step();

        Assert.Equal(expected, UiEventSystem.Current!.PixelDragThreshold);
    }

    private AppRun Listen()
    {
        var app = AppRun.Empty();
        Gestures.AddTouchStartHandler(() => heard.Add("start"));
        Gestures.AddTapHandler(() => heard.Add("tap"));
        Gestures.AddDragHandler(() => heard.Add("drag"));
        Gestures.AddDragEndHandler(() => heard.Add("dragEnd"));
        Gestures.AddTouchEndHandler(() => heard.Add("end"));
        return app;
    }
}
