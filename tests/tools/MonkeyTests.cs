/*
 * Lets a seeded monkey play the app and checks three things: that a seed repeats its run, that the
 * app survives without its assets, and that the monkey reports an app broken on purpose. The
 * sabotage enters through the log, which the app writes to while it runs.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Fossaro.Tools.Monkeying;

namespace Fossaro.Tests.Tools;

public class MonkeyTests
{
    private const int Events = 400;

    /// <summary>
    /// Each case pairs words expected in the finding's message with the damage that should cause
    /// it.
    /// </summary>
    public static TheoryData<string, Action> Sabotage => new()
    {
        { "not a number", () => Camera.Main!.Transform.LocalScale = new Vector3(float.NaN) },
        { "is lost", () => TKManagers.PhotoFile.DeleteCurrentPhoto() },
        { "Dead end", () => Find.Named("TakePhoto")?.SetActive(false) },
    };

    [Fact]
    public void A_seed_repeats_its_run()
    {
        static List<string> Play()
        {
            var diary = new Diary();
            new Monkey(seed: 1, new AppRunOptions(), diary).Play(Events);
            return [.. diary.LastLines];
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void The_app_holds_up_without_a_single_asset()
    {
        var machine = new AppRunOptions { Devices = host => host with { AssetsFolder = host.DataFolder } };
        var diary = new Diary();

        new Monkey(seed: 7, machine, diary).Play(Events);

        // Photos in the diary show that the run got as far as the camera instead of idling.
        Assert.True(diary.PhotosTaken > 0);
    }

    /// <summary>
    /// Enumeration at discovery is off because an Action cannot be serialized.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sabotage), DisableDiscoveryEnumeration = true)]
    public void It_notices_a_broken_app(string finding, Action sabotage)
    {
        var machine = new AppRunOptions { Devices = host => host with { Log = new Saboteur(sabotage) } };

        var monkey = new Monkey(seed: 1, machine, new Diary());

        Assert.Contains(finding, Assert.Throws<Finding>(() => monkey.Play(Events)).Message);
    }

    /// <summary>Strikes at every touch in an AR view that has a camera.</summary>
    private sealed class Saboteur(Action sabotage) : ILog
    {
        /// <summary>
        /// The strike depends on the wording of the app's own log line; if that changes, nothing is
        /// sabotaged and no finding is thrown.
        /// </summary>
        public void Write(LogLevel level, string message)
        {
            if (message.StartsWith("A touch ended") && Find.First<DinoARScene>() != null && Camera.Main != null)
                sabotage();
        }
    }
}
