/*
 * Calls the sound hooks of the turtle and flyer controllers directly, without animation clips, and
 * counts how often they run their action holders. CountingHolder stands in for a real action, so a
 * hook's effect is read from its Runs counter.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>The hooks of the species that no model of the roster uses.</summary>
public sealed class CreatureHookTests
{
    [Fact]
    public void ADisabledCopyRunsOnlyTheHooksThatDoNotAskWhetherItIsActive()
    {
        using var app = AppRun.Empty();
        var holder = NewHolder();
        var turtle = new ArchelonAnimationController { roarSoundAction = holder, splashSlapIntroAction = holder };
        var flyer = new PterodaustroAnimationController { wingFlapSoundAction = holder };
        SceneObject.Create("Animals").With(turtle, flyer);

        int RunsOfAllHooks()
        {
            holder.Runs = 0;
            turtle.PlayRoarSound();
            turtle.PlaySplashSlapIntro();
            turtle.PlaySplashHugeSound();
            flyer.PlayWingFlapSound();
            flyer.PlayWaterSplashSound();
            return holder.Runs;
        }

        // Five hooks are called but only three have a holder, and the two without one must do
        // nothing. Once both controllers are disabled, a single hook still runs its holder.
        Assert.Equal(3, RunsOfAllHooks());
        turtle.Enabled = flyer.Enabled = false;
        Assert.Equal(1, RunsOfAllHooks());
    }

    [Fact]
    public void ARandomPickDrawsEvenlyFromTheWholeListEmptySlotsIncluded()
    {
        using var app = AppRun.Empty();
        var (first, last) = (NewHolder(), NewHolder());
        var flyer = SceneObject.Create("Flyer")
            .Add(new PterodaustroAnimationController { waterSplashSoundAction = [first, null, last] });

        for (int splash = 0; splash < 600; splash++)
            flyer.PlayWaterSplashSound();

        // With three slots, 600 splashes give each about 200, the empty one included. If empty
        // slots were skipped, each holder would get about 300 and fall outside the range.
        Assert.All([first, last], holder => Assert.InRange(holder.Runs, 160, 240));
    }

    private static CountingHolder NewHolder() => SceneObject.Create("Holder").Add(new CountingHolder());

    private sealed class CountingHolder : BaseActionHolder
    {
        public int Runs { get; set; }

        public override void ExecuteAction() => Runs++;
    }
}
