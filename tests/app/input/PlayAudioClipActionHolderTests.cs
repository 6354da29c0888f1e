/*
 * Checks when an audio holder calls back and how loud it plays. The tests share one holder setup,
 * which xUnit builds anew for each case, so a changed Delay does not carry over.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Hollowmere.Audio;

namespace Fossaro.Tests.Actions;

public sealed class PlayAudioClipActionHolderTests
{
    private readonly PlayAudioClipActionHolder holder = new()
    {
        ClipToPlay = new AudioClip(new float[2000], sampleRate: 1000) { Name = "roar" },
        PoolId = AudioPools.Creature,
        Configuration = { Volume = 0.8f },
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItCallsBackAfterItsDelayAndClipWithOrWithoutAPlayer(bool hasPlayer)
    {
        using var app = hasPlayer ? AppRun.WithHubs() : AppRun.Empty();
        bool hasFinished = false;
        holder.Delay = 0.5f;
        SceneObject.Create("Dinosaur").Add(holder).ExecuteAction(() => hasFinished = true);

        Assert.Empty(app.Wait(0.4f).Machine.Voices);
        // The delay of 0.5 s and the clip end at 2.5 s: this wait stops at 2.4 s and the next one
        // at 2.6 s.
        app.Wait(2);
        Assert.False(hasFinished);
        Assert.Equal(hasPlayer, Managers.AudioSource?.GetAudioSource("Creature", "roar", isPlaying: true) != null);
        app.Wait(0.2f);
        Assert.True(hasFinished);
    }

    [Fact]
    public void TheConfiguredVolumeSurvivesAPlayBeforeTheStartWithSoundOff()
    {
        using var app = AppRun.WithHubs();
        AudioManager.instance.globalVolume = 0;
        SceneObject.Create("Dinosaur").Add(holder).ExecuteAction();
        app.Wait(2.1f);

        AudioManager.instance.globalVolume = 1;
        // The first play was scaled to 0 by the global volume. That result must not be written
        // back to the configuration, or this play would be silent too.
        holder.ExecuteAction();
        Assert.Equal([0, 0.8f], app.Machine.Voices.Select(voice => voice.Volume));
    }
}
