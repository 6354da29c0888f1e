/*
 * Checks when a holder that starts something else calls back. Each test creates a bare app, puts
 * the holder on a new object, executes it with a callback and then reads the clock or the log.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Actions;

public sealed class PlayingActionHolderTests
{
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void AParticleHolderWaitsOnlyForASystemThatEnds(bool loops, float expectedWait)
    {
        using var app = AppRun.Empty();
        var dust = new ParticleSystem { Duration = 0.5f, Loops = loops, PlaysOnEnable = false };
        var holder = SceneObject.Create("Dust").With(dust).Add<PlayParticleSystemActionHolder>();
        // No clock time is negative, so a callback that is not run fails the comparison below.
        float finishedAt = -1;

        holder.ExecuteAction(() => finishedAt = Clock.Time);
        // PlaysOnEnable is off, so only ExecuteAction can have started the emission.
        Assert.True(dust.IsEmitting);
        app.Wait(1);
        Assert.Equal(expectedWait, finishedAt, 0.02f);
    }

    [Theory]
    [InlineData(Device.Android, "android")]
    [InlineData(Device.AndroidNoPlanes, "android")]
    [InlineData(Device.Ios, "ios")]
    public void APlatformHolderRunsTheDevicesActionAndThenCallsBack(Device device, string expected)
    {
        using var app = AppRun.Empty(new AppRunOptions { Device = device });
        var owner = SceneObject.Create("Holders");
        var holder = owner.Add(new PlatformActionHolder
        {
            AndroidAction = owner.Add(new Announcer { Text = "android" }),
            IOSAction = owner.Add(new Announcer { Text = "ios" }),
        });

        holder.ExecuteAction(() => Log.Info("done"));
        // Comparing the whole list proves the order and also that the other platform's announcer
        // stayed silent.
        Assert.Equal([expected, "done"], app.Machine.Logged());
    }

    private sealed class Announcer : BaseActionHolder
    {
        public string Text = "";

        public override void ExecuteAction() => Log.Info(Text);
    }
}
