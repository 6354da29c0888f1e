/*
 * Checks what guides the player on the floor: the reticle that counts up, the plane pattern, and
 * the arrow toward a dinosaur out of view. The tests wait on the app's clock for fades and counts,
 * and turn the camera to bring guides in and out.
 */
using Fossaro.Engine;
using Hollowmere;
using static Fossaro.Tests.FloorPlay;

namespace Fossaro.Tests;

public sealed class FloorGuideTests
{
    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void TheReticleCountsToAHundredOnTheFloorAndThenGivesWayToItsFootprint(Device device)
    {
        using var app = Choosing(device);
        // The pattern also fails on null, so the wait covers the time before the reticle exists.
        app.WaitFor(() => Find.First<ARHitIndicator>() is { percent: > 0.3f });
        var reticle = Find.First<ARHitIndicator>()!;
        Assert.True(reticle.percentDisplay.Owner.IsActive);
        Assert.InRange(Vector2.Distance(OnScreen(reticle.Transform), Screen.Center), 0, 1);

        app.WaitFor(() => reticle.percent == 1);
        Assert.Equal("100", reticle.percentDisplay.Text);
        app.Wait(0.4f);
        Assert.True(reticle.showPercentDisplay);
        app.Wait(0.2f);
        // The full count stays up for at least 0.4 s and is gone by 0.6 s.
        Assert.False(reticle.percentDisplay.Owner.IsActive);
        Assert.All(reticle.notHiddenWithPercentDisplay, part => Assert.True(part.IsActive));

        reticle.ResetPercent();
        app.Step();
        reticle.percent = 1;
        reticle.percent = 0.5f;
        // The 1 is overwritten before a frame passes and leaves no trace. The text then climbs
        // toward 50 over several frames instead of jumping there.
        Assert.Equal(["13", "25", "35"], Enumerable.Range(0, 3).Select(_ => TextAfterAFrame()));

        string TextAfterAFrame()
        {
            app.Step();
            return reticle.percentDisplay.Text;
        }
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Ios)]
    public void EveryGuideOnTheFloorCanBeHiddenByItsTag(Device device)
    {
        using var app = Choosing(device).ToARScene();
        // Without planes the empty frame below would prove nothing.
        Assert.NotEmpty(Find.All<ARPlaneProperties>());

        Find.AllTagged(ARSharedController.VisualTag).ForEach(guide => guide.SetActive(false));
        app.Step();

        Assert.Empty(app.Machine.Graphics.LastFrame.Views.SelectMany(view => view.Items));
    }

    [Theory]
    [InlineData(-85, 1)]
    [InlineData(85, -1)]
    [InlineData(150, -1)]
    [InlineData(-150, 1)]
    public void LookingAwayBringsThePatternBackAndAnArrowTowardTheDinosaur(float turn, int side)
    {
        using var app = WithDinosaur().Resize(1000, 900).Wait(1);
        Assert.Null(Find.First<OffscreenIndicator>());
        Assert.Equal(0, PatternAlpha);

        app.Look(turn, down: -15).Wait(1);
        var indicator = Find.First<OffscreenIndicator>()!;
        // The screen is 1000 wide, so the arrow sits 400 from the middle. Turning left by 85 puts
        // the dinosaur on the right, at 900; turning right puts it at 100.
        Assert.Equal(500 + side * 400, indicator.Transform.Position.X, tolerance: 0.1);
        Assert.InRange(indicator.Transform.Up.X * side, 0.7f, 1.001f);
        Assert.Same(app.Dinosaur!.Get<DinoProperties>()!.offscreenSprite, indicator.dinoImage.Sprite);
        Assert.Equal(1, PatternAlpha);

        // Back and away again in the middle of a fade.
        app.Look(-turn, frames: 2).Wait(0.3f);
        Assert.Null(Find.First<OffscreenIndicator>());
        // After 0.3 s the pattern is only partly faded.
        Assert.InRange(PatternAlpha, 0.4f, 0.7f);
        app.Look(turn, frames: 2).Step(2);
        // Looking away again brings the pattern to full within a few frames, with no slow fade in.
        Assert.Equal(1, PatternAlpha);
    }
}
