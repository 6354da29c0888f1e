/*
 * Checks the widgets that turn a number or a text into something visible: percent displays, padded
 * times, progress bars and outlined text. Most tests build a few objects in an empty app, write
 * one value and read back the properties it should have changed. The cutoff test instead renders
 * offscreen and counts lit pixels, because what it checks is which sprites a shared material
 * affects.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class DisplayWidgetTests
{
    /// <summary>
    /// Values outside 0 to 1 are clamped before they are passed on, so 1.7 shows as 1. A quarter of
    /// 90 seconds is 22.5, which shows as 00:22.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1, "01:30")]
    [InlineData(-0.2f, 0, "00:00")]
    [InlineData(0.5f, 0.5f, "00:45")]
    [InlineData(0.25f, 0.25f, "00:22")]
    public void OneValueReachesEveryKindOfDisplay(float written, float shown, string time)
    {
        using var app = AppRun.Empty();
        var (text, image) = (new TextRenderer(), new UiImage());
        var width = new SpriteWidthPercentDisplay { minWidth = 2, maxWidth = 6 };
        // The ends lie at heights 0 and 1, so the object's Y equals the percent and can be
        // compared with it directly.
        var position = new PositionPercentDisplay
        {
            startPositionTransform = SceneObject.Create("Start").Transform,
            endPositionTransform = new SceneObject("End", new Transform { LocalPosition = Vectors.Up }).Transform,
        };
        var clock = new TimePercentDisplay { maxTime = 90 };
        var fill = new UIImageFillPercentDisplay { image = image };
        var all = new MultiPercentDisplay { observerList = [width, position, clock, fill] };
        var display = new SceneObject("Display").With(text, width, position, clock, all).Spawn().Transform;
        // The clock has already written its text on spawning, before any percent is set.
        Assert.Equal("00:00", text.Text);

        all.Percent = written;

        Assert.Equal((shown, shown, shown), (all.Percent, image.FillAmount, display.Position.Y));
        // The width runs from 2 to 6, so a percent of 0.25 gives a scale of 3.
        Assert.Equal((2 + 4 * shown, time), (display.LocalScale.X, text.Text));
    }

    [Theory]
    [InlineData(125, 2, "02:05")]
    [InlineData(600, 2, "10:00")]
    [InlineData(59, 1, "0:59")]
    public void TimeIsPadded(int seconds, int minutesDigits, string expected) =>
        Assert.Equal(expected, TimeHelpers.FormatTimeString(seconds, minutesDigits, 2));

    /// <summary>
    /// A maximum of 0 must give a ratio of 0, where dividing 0 by 0 would give NaN.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 10, 1)]
    [InlineData(10, -3, 0, 0)]
    [InlineData(0, 5, 0, 0)]
    public void AProgressBarKeepsWithinItsMaximum(int maximum, float written, float stored, float ratio)
    {
        using var app = AppRun.Empty();
        var bar = SceneObject.Create("Bar")
            .Add(new ProgressBarRendererController { progressBarFill = new(), maxValue = maximum });

        bar.Value = written;

        Assert.Equal((stored, ratio), (bar.Value, bar.FillRatio));
    }

    [Fact]
    public void OnScreenAPercentCutsEverySpriteOfAMaterialAndAProgressBarOnlyItsOwn()
    {
        // The camera sees 6 units in 60 pixels, so a unit is 10 pixels. Each 6 by 2 bar spans the
        // full width and 20 rows, with its middle at row 10, 30 or 50.
        const int Size = 60;
        using var graphics = new OffscreenGraphics(Repository.Assets, Size, Size);
        using var app = AppRun.Empty(new() { Width = Size, Height = Size, Devices = graphics.PlugInto });
        SceneObject.Create("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 3 });
        var material = new Material(Shaders.Cutoff) { Blend = Blend.Alpha, Cull = Cull.None };
        var white = new Sprite(Texture.Painted(6, 2, _ => Color.White)) { PixelsPerUnit = 1 };
        SpriteRenderer Bar(float y) => new SceneObject("Bar", new Transform { LocalPosition = new Vector3(0, y, 1) })
            .Spawn()
            .Add(new SpriteRenderer { Sprite = white, SharedMaterial = material });

        var (bottom, middle, top) = (Bar(-2), Bar(0), Bar(2));
        top.Owner.Add(new ProgressBarRendererController { progressBarFill = top, maxValue = 4, fillValue = 3 });
        // The display sits on the bottom bar but is given the middle one. Both end at 15 lit
        // pixels, a quarter of 60, because the cutoff goes to the material they share. The top bar
        // uses that material too, yet keeps its own 3 / 4, or 45 pixels.
        bottom.Owner.Add(new SpriteCutoffPercentDisplay { sprite = middle }).Percent = 0.25f;
        app.Step();

        var shot = graphics.Screenshot();
        int LitPixels(int y) => Enumerable.Range(0, Size).Count(x => shot.GetPixel(x, y).R > 0.5f);
        Assert.Equal([15, 15, 45], [LitPixels(10), LitPixels(30), LitPixels(50)]);
    }

    [Fact]
    public void AnOutlineRingsItsTextAndFollowsItWhileItIsEnabled()
    {
        using var app = AppRun.Empty();
        var text = new TextRenderer { Text = "Roar" };
        var outline = new OutlinedText { numOutlineMeshes = 8, offset = 1 };
        // The child left from an earlier outline has no TextRenderer, so Copies would fail on it
        // if the outline did not clear it away.
        new SceneObject("Label").With(text, outline).Containing(new SceneObject("Old outline")).Spawn();
        IEnumerable<string> Copies() => text.Transform.Children.Select(child => child.Owner.Get<TextRenderer>()!.Text);

        app.Step();
        text.Text = "Stomp";
        app.Step();
        Assert.Equal(Enumerable.Repeat("Stomp", 8), Copies());
        // Eight copies stand 45 degrees apart at distance 1, which puts the second at (cos 45, sin
        // 45).
        Near.Equal(new Vector3(0.7071f, 0.7071f, 0), text.Transform.Children[1].Position);

        // Switching the outline off and on takes effect at once, with no step in between.
        outline.Enabled = false;
        Assert.All(Copies(), Assert.Empty);
        outline.Enabled = true;
        Assert.Equal(Enumerable.Repeat("Stomp", 8), Copies());
    }
}
