/*
 * Turns the sound off in the options, then sets off the dinosaurs' actions, the terrains' sources
 * and the weathers while a recorder takes the loudspeaker's output. The peak must be exactly zero.
 * Because silence would also result if nothing had played, the last checks prove that enough
 * sounds were started.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;
using static Fossaro.DinoTerrain;

namespace Fossaro.Tests.Audio;

public sealed class SoundOffTests
{
    private const float WeatherSeconds = 4;

    [Fact]
    public void WithSoundOffNoDinosaurPlaceOrWeatherIsHeardWhateverPlaysIt()
    {
        using var app = FloorPlay.Choosing().ToARScene();
        app.Tap("Options").Tap("MoreOptions").Tap("Sound").Tap("Close").Wait(0.5f).Tap("Close").Wait(1);
        Assert.False(OptionsScreen.IsSoundOn);
        // Listening starts after the switch, since anything heard before it would raise the peak.
        var loudspeaker = app.Machine.Listen();

        DinoNames[] dinosaurs = [.. Enum.GetValues<DinoNames>().Where(name => name != DinoNames.NONE)];
        foreach (var name in dinosaurs)
            PerformEveryAction(app.Choose(name));

        app.Choose(DinoNames.TOY_TREX);
        foreach (var terrain in Enum.GetValues<TerrainType>())
        {
            PlayEverySource(app.On(terrain));
            PerformEveryAction(app);
        }

        app.Tap("Weather").Wait(1);
        // The enum just sets the number of taps: one step to the next weather for each type.
        foreach (var _ in Enum.GetValues<WeatherAndLighting.WeatherType>())
            PlayEverySource(app.Tap("NextWeather").Wait(WeatherSeconds));

        Assert.Equal(0, loudspeaker.Peak);

        // What was silenced: every animal's voice, every weather's, and the beach's water at its own full volume.
        string[] played = [.. app.Machine.Sounds.Distinct()];
        // Sounds are counted by folder, one for each dinosaur, so several clips in the folder of
        // one animal count once.
        Assert.Equal(dinosaurs.Length, played.Where(sound => sound.Contains("/Dinosaurs/")).Select(Path.GetDirectoryName).Distinct().Count());
        Assert.InRange(played.Count(sound => sound.StartsWith("Audio/weather")), 9, 20);
        // A voice at volume 1 shows that the silence is not owed to the voices' own volumes.
        Assert.Contains(app.Machine.Voices, voice => voice.Clip.Name == "Audio/Props/Splash" && voice.Volume == 1);
        Assert.InRange(loudspeaker.Seconds, 100, 1000);
    }

    private static void PerformEveryAction(AppRun app)
    {
        var animator = app.Dinosaur!.GetInChildren<Animator>()!;
        foreach (var (trigger, clip) in animator.Controller!.Actions)
        {
            animator.SetTrigger(trigger);
            // Waits out the clip and half a second more, so that the next trigger does not cut the
            // action and its sounds short.
            app.Wait(clip.Length + 0.5f);
        }
    }

    /// <summary>Also those that nothing has played yet, such as the splash of water that nothing has entered.</summary>
    private static void PlayEverySource(AppRun app)
    {
        foreach (var source in Find.All<AudioSource>())
            source.Play();
        app.Wait(1);
    }
}
